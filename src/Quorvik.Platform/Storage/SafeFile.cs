namespace Quorvik.Platform;

/// <summary>
/// Writes in a folder that someone else's files may have been dropped into. Nothing is ever opened for writing at a name that
/// could already exist, so a link planted in the folder is never written through: a file is made under a fresh name beside its
/// place and renamed over it, which replaces whatever stood there, a link included.
/// </summary>
public static class SafeFile
{
    /// <summary>
    /// Puts <paramref name="bytes"/> in place of <paramref name="path"/>, whole and on the disk, so that a reader or a kill at any
    /// moment meets the old file or the new one. When it fails, nothing of it is left behind.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        string part = PartBeside(path);
        try
        {
            using (var file = new FileStream(part, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(part, path, overwrite: true);
        }
        catch
        {
            TryDelete(part);
            throw;
        }
    }

    /// <summary>A name in the same folder as <paramref name="path"/> that nothing has yet, for a file that will be moved over it.</summary>
    public static string PartBeside(string path)
    {
        string full = Path.GetFullPath(path);
        return Path.Combine(Path.GetDirectoryName(full)!, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}.part");
    }

    /// <summary>Opens <paramref name="path"/> for reading and writing, made if it is not there; a link in its place is taken away, not followed.</summary>
    public static FileStream OpenOwn(string path, FileShare share)
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, share);
    }

    /// <summary>
    /// Makes the folder <paramref name="path"/> with a real folder at each of its steps below <paramref name="root"/>: a link in
    /// the place of one is taken away, never followed. The root itself, and a path outside it, are taken as they are.
    /// </summary>
    public static string OwnFolder(string root, string path)
    {
        string at = Path.GetFullPath(root), inside = Path.GetRelativePath(at, Path.GetFullPath(path));
        if (inside == ".." || inside.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal) || Path.IsPathRooted(inside))
        {
            Directory.CreateDirectory(path);
            return path;
        }
        Directory.CreateDirectory(at);
        foreach (string step in inside.Split(Path.DirectorySeparatorChar).Where(step => step != "."))
        {
            at = Path.Combine(at, step);
            if (new FileInfo(at).LinkTarget is not null)
                File.Delete(at);
            Directory.CreateDirectory(at);
        }
        return path;
    }

    /// <summary>Deletes a file if it can; one that cannot be deleted just stays.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
        }
    }
}
