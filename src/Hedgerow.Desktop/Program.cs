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
    catch (Exception error) when (error is NoWindowException or DirectoryNotFoundException)
    {
        Console.Error.WriteLine(error.Message);
        // A window program on Windows has no console, and the log is not open yet.
        if (OperatingSystem.IsWindows())
            Window.Alert("绿篱防线", error.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
