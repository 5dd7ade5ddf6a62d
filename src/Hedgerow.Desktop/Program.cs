using System.CommandLine;
using Hedgerow.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for the preferences and the log.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Hedgerow"),
};
dataFolder.Validators.Add(result =>
{
    if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
        result.AddError("--data-dir needs a folder.");
});
var channel = new Option<string>("--channel") { Description = "The store channel, which decides the service pages that the menu offers." };
var command = new RootCommand("Hedgerow 《绿篱防线》, a lane tower-defence game.") { dataFolder, channel };
command.SetAction(arguments =>
{
    try
    {
        DesktopGame.Run(arguments.GetRequiredValue(dataFolder), arguments.GetValue(channel) ?? "");
        return 0;
    }
    // The window is closed by now. A player who started the game from a file manager has no console, and the log may not be open yet.
    catch (Exception error) when ((error as StartFault ?? StartFault.OfMissingFile(error)) is { } fault)
    {
        fault.Tell();
        return 1;
    }
});
return command.Parse(args).Invoke();
