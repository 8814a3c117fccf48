/*
 * Draws one SVG into both icon files, or returns 2 before writing anything unless given exactly
 * three arguments.
 */
using Pelora.Icons;

if (args is not [var art, var windowsIcon, var macIcon])
{
    Console.Error.WriteLine("Usage: Pelora.Icons ICON-SVG ICO-FILE ICNS-FILE");
    return 2;
}

var drawing = new IconDrawing(File.ReadAllText(art));
IconFiles.Write(windowsIcon, IconFiles.Ico(drawing));
IconFiles.Write(macIcon, IconFiles.Icns(drawing));
return 0;
