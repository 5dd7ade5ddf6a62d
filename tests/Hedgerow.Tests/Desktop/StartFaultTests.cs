/*
 * Checks which start-up exceptions StartFault.OfMissingFile turns into a message about damaged
 * game content, and that it answers null for others. The theory draws its exceptions from Missing,
 * bare or wrapped.
 */
using Hedgerow.Desktop;

namespace Hedgerow.Tests.Desktop;

public class StartFaultTests
{
    static readonly FileNotFoundException Font = new("A font is missing.", "content/fonts/title.ttf");

    /// <summary>
    /// The first text only labels the case, and the last is what the message must end with: the
    /// exception's file name, the library name quoted in its message, or the whole message where
    /// nothing is quoted.
    /// </summary>
    public static TheoryData<string, Exception, string> Missing => new()
    {
        { "read on the main thread", Font, "content/fonts/title.ttf" },
        // The first picture prepares its drawings in parallel, which wraps what they throw.
        { "read in parallel", new AggregateException(new InvalidOperationException("other"), Font), "content/fonts/title.ttf" },
        { "read in a nested task", new AggregateException(new AggregateException(Font)), "content/fonts/title.ttf" },
        {
            "a library loaded by a type's initialiser",
            new TypeInitializationException("SkiaSharp.SkiaApi", new DllNotFoundException(
                "Unable to load shared library 'libSkiaSharp' or one of its dependencies.\n/game/libSkiaSharp.so: cannot open shared object file")),
            "libSkiaSharp"
        },
        { "a library whose message quotes no name", new DllNotFoundException("libSDL3 could not be loaded"), "libSDL3 could not be loaded" },
    };

    [Theory]
    [MemberData(nameof(Missing))]
    public void A_missing_file_is_told_as_a_broken_folder(string _, Exception error, string file)
    {
        var fault = StartFault.OfMissingFile(error);

        Assert.NotNull(fault);
        Assert.Contains("游戏内容已损坏", fault.Message);
        // Matching the end proves that nothing follows the name, such as the rest of a loader's
        // long message.
        Assert.EndsWith($"\n\nNot found: {file}", fault.Message);
    }

    [Fact]
    public void Other_faults_are_left_to_escape() =>
        Assert.Null(StartFault.OfMissingFile(new AggregateException(new InvalidOperationException("a bug"))));
}
