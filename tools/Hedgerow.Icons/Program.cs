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
var render = (int pixels) => IconFiles.Render(content, icon, pixels);
File.WriteAllBytes(ico, IconFiles.Ico(render));
File.WriteAllBytes(icns, IconFiles.Icns(render));
return 0;
