using System.Text;
using System.Text.RegularExpressions;
using SDL;
using static SDL.SDL3;

namespace Hedgerow.Desktop;

/// <summary>
/// Why the game cannot start, told in Chinese and in English for a player who may have no console, and then the
/// technical detail on a line of its own for whoever helps them.
/// </summary>
internal sealed partial class StartFault(string chinese, string english, string detail, bool canShowBox = true) : Exception(
    $"{chinese}\n\n{english}\n\n{detail}")
{
    const string Reinstall = "请保持游戏文件夹完整：重新解压或重新安装游戏，然后再打开。";
    const string ReinstallEnglish = "Keep the game's folder whole: unpack or install the game again, then start it.";

    /// <summary>Without a display a box cannot show either, and trying one might wait on a server that is not there.</summary>
    public bool CanShowBox { get; } = canShowBox;

    public static StartFault NoDisplay(string detail) => new(
        "找不到可用的显示器，游戏无法打开窗口。\n请在电脑的桌面上打开游戏。",
        "No display was found, so the game cannot open its window.\nStart the game from the computer's desktop.",
        $"SDL: {detail}", canShowBox: false);

    public static StartFault NoOpenGl(string found) => new(
        "这台电脑的显卡驱动不支持 OpenGL 3.3，游戏无法显示画面。\n请更新显卡驱动，然后再打开游戏。",
        "The graphics driver on this computer does not offer OpenGL 3.3, which the game needs to draw.\nUpdate the graphics driver, then start the game again.",
        $"OpenGL: {found}");

    public static StartFault NoContent(string lookedFor) => new(
        "游戏文件夹不完整，找不到游戏内容。\n" + Reinstall,
        "The game's folder is incomplete: its content is missing.\n" + ReinstallEnglish,
        $"Not found: {lookedFor}");

    public static StartFault BrokenContent(string what) => new(
        "游戏内容已损坏：缺少文件，或者文件无法读取。\n" + Reinstall,
        "The game's content is damaged: a file is missing or cannot be read.\n" + ReinstallEnglish,
        what);

    /// <summary>
    /// The fault for a file that the game loads only when it first needs it: a font, or a native library. The first
    /// picture prepares its drawings in parallel, and a library is loaded by a type's initialiser, so either may come
    /// wrapped in another exception.
    /// </summary>
    public static StartFault? OfMissingFile(Exception error) => error switch
    {
        FileNotFoundException missing => BrokenContent($"Not found: {missing.FileName}"),
        // Its message lists every path that was tried; the library's name is enough, where the message quotes one.
        DllNotFoundException library => BrokenContent($"Not found: {(QuotedName().Match(library.Message) is { Success: true } name ? name.Groups[1].Value : library.Message)}"),
        TypeInitializationException { InnerException: { } inner } => OfMissingFile(inner),
        AggregateException many => many.Flatten().InnerExceptions.Select(OfMissingFile).FirstOrDefault(fault => fault is not null),
        _ => null,
    };

    /// <summary>Prints the fault and then shows it in a box, which waits for the player's OK. Any window must be closed by now.</summary>
    public unsafe void Tell()
    {
        // Printed first, so that the text is out even if the box cannot show.
        Console.Error.WriteLine(Message);
        if (!CanShowBox)
            return;
        // One button, which Enter and Esc press as well; if SDL cannot show the box, the text above is all there is.
        fixed (byte* title = Utf8(DesktopGame.Title), message = Utf8(Message), ok = Utf8("确定 / OK"))
        {
            var button = new SDL_MessageBoxButtonData
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                text = ok,
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                title = title,
                message = message,
                numbuttons = 1,
                buttons = &button,
            };
            int pressed;
            _ = SDL_ShowMessageBox(&box, &pressed);
        }
    }

    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text + "\0");

    [GeneratedRegex("'([^']+)'")]
    private static partial Regex QuotedName();
}
