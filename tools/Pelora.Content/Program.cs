/*
 * Builds the package and saves it only when no problem was reported, so a faulty build leaves the
 * old package in place.
 */
using Pelora.Content;

if (args is not [var sourceFolder, var packageFile, .. var fonts])
{
    Console.Error.WriteLine("Usage: Pelora.Content SOURCE-FOLDER PACKAGE-FILE [FONT-FILE...]");
    return 2;
}

var build = new ContentBuild(sourceFolder, Path.GetDirectoryName(Path.GetFullPath(packageFile))!);
build.Run(fonts);

foreach (var problem in build.Problems)
{
    Console.Error.WriteLine(problem);
}

if (build.Problems.Count > 0)
{
    return 1;
}

build.Save(packageFile);
return 0;
