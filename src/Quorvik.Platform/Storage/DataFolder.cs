namespace Quorvik.Platform;

public static class DataFolder
{
    /// <summary>
    /// Where this user's progress belongs: under $XDG_DATA_HOME or ~/.local/share on Linux, ~/Library/Application Support on macOS
    /// and %LOCALAPPDATA% on Windows. The folder need not exist yet.
    /// </summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quorvik");
}

/// <summary>Another running copy of the game keeps its progress in the same folder.</summary>
public sealed class DataFolderInUseException(string folder) : Exception($"Quorvik is already running with the data folder {folder}.");
