using Hedgerow.Icons;

// Writes the window's icon for Windows and for macOS, to the two files given.
if (args is not [var ico, var icns])
{
    Console.Error.WriteLine("usage: Hedgerow.Icons FILE.ico FILE.icns");
    return 2;
}
var content = Catalogue.Load(typeof(IconFiles).Assembly); // only drawings are wanted, so no game components
var icon = content.FindSprite(IconFiles.Sprite) ?? throw new InvalidOperationException($"There is no drawing {IconFiles.Sprite}.");
foreach (var file in new[] { ico, icns })
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
File.WriteAllBytes(ico, IconFiles.Ico(pixels => IconFiles.Render(content, icon, pixels)));
File.WriteAllBytes(icns, IconFiles.Icns(pixels => IconFiles.Render(content, icon, pixels)));
return 0;
