/*
 * Checks that ShownName.Of drops control and direction characters, trims and folds white space,
 * keeps joiners between letters, and wraps a right-to-left name in isolates, even if nothing
 * printable remains to show.
 */
using Zarvik.Client.Ui;

namespace Zarvik.Tests.Client.Ui;

public sealed class ShownNameTests
{
    [Theory]
    [InlineData("Meera\u202Egnol", "Meeragnol")]
    [InlineData("\u2067Ravi\u2069\u200F \u202Dlong\u202C", "Ravi long")]
    [InlineData("  Ravi\tKumar\r\n\u2028", "Ravi Kumar")]
    [InlineData("A\u0000s\u0007ha\u007F\u0085", "Asha")]
    [InlineData("क्\u200Dष 😀\u200D", "क्\u200Dष 😀\u200D")]
    [InlineData("علی 7", "\u2068علی 7\u2069")]
    [InlineData("\u202E\u0007", "")]
    public void A_name_is_cleaned_and_isolated_when_it_runs_from_right_to_left(string given, string shown) =>
        Assert.Equal(shown, ShownName.Of(given));
}
