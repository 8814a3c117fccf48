namespace Pelora.Engine;

/// <summary>Writes a small file so that it is only ever found whole.</summary>
public static class WholeFile
{
    /// <summary>
    /// Writes the text beside the file, under <paramref name="unfinished"/>, and moves it into the file's place in one move, so that
    /// being killed or running out of room leaves the old file or the new. A write that fails takes what it began with it.
    /// </summary>
    /// <exception cref="IOException">Nothing was written, as on a full disk or where a folder stands in the file's place.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    public static void Replace(string path, string text, string unfinished)
    {
        try
        {
            File.WriteAllText(unfinished, text);
            File.Move(unfinished, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ForgetUnfinished(unfinished);
            throw;
        }
    }

    private static void ForgetUnfinished(string unfinished)
    {
        try
        {
            File.Delete(unfinished);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What stands there is no file of ours, such as a folder, and is left as it is.
        }
    }
}
