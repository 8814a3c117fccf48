/*
 * Checks a content folder against a package opened as a zip archive, writes the problems to
 * standard error, and exits with 1 if there are some.
 */
using System.IO.Compression;
using Pelora.ContentCheck;

if (args is not [var contentFolder, var packageFile])
{
    Console.Error.WriteLine("Usage: Pelora.ContentCheck CONTENT-FOLDER PACKAGE-FILE");
    return 2;
}

using var package = ZipFile.OpenRead(packageFile);
var problems = ContentChecks.Run(contentFolder, Packaged);
foreach (var problem in problems)
{
    Console.Error.WriteLine(problem);
}

return problems.Count > 0 ? 1 : 0;

byte[]? Packaged(string path)
{
    if (package.GetEntry(path) is not { } entry)
    {
        return null;
    }

    // Sized to the uncompressed entry; ReadExactly throws if the stream ends sooner.
    var bytes = new byte[entry.Length];
    using var stream = entry.Open();
    stream.ReadExactly(bytes);
    return bytes;
}
