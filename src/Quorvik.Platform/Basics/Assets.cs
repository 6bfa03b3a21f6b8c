namespace Quorvik.Platform;

/// <summary>The files packaged with the game, by their path under <c>assets/</c>.</summary>
public static class Assets
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));
}
