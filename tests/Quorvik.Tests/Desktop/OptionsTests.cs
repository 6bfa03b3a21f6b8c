/*
 * Parses whole command lines and compares the resulting Options, or looks for the offending word
 * in the error message.
 */
using Quorvik.Desktop;

namespace Quorvik.Tests.Desktop;

public sealed class OptionsTests
{
    [Fact]
    public void EveryOptionIsRead() => Assert.Equal(
        new Options { DataDir = Path.GetFullPath("saves"), Screen = (720, 1280), Level = "8", Verbose = true, Help = true, Version = true },
        Options.Parse("--screen 720x1280 --level 8 --verbose --data-dir saves --help --version".Split(' ')));

    /// <summary>
    /// Split turns the trailing space of the third case into an empty value, which is refused like
    /// a missing one. A following option is not swallowed as a value either, and 99999999999 is too
    /// large for an int.
    /// </summary>
    [Theory]
    [InlineData("--fast", "'--fast'")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir ", "--data-dir needs a value")]
    [InlineData("--data-dir --verbose", "--data-dir needs a value")]
    [InlineData("--screen 720", "'720'")]
    [InlineData("--screen 0x1280", "'0x1280'")]
    [InlineData("--screen 720x99999999999", "'720x99999999999'")]
    [InlineData("--level nowhere", "'nowhere'")]
    public void ABadOptionIsNamed(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<DesktopException>(() => Options.Parse(line.Split(' '))).Message);
}
