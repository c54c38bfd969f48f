/*
 * Checks the choice of ordinal endings, the replacement of tokens in a localized label, and the
 * toolkit's own translation table. The label test brings the first two together: the ordinal rules
 * are themselves a text that the label's format refers to by key.
 */
namespace Corvane.Toolkit.Tests;

public sealed class LocalizationTests : PublisherTest
{
    /// <summary>
    /// The first match wins, so 11 meets 11-13 before *1. The text after the semicolon answers for
    /// the rest.
    /// </summary>
    private const string English = "1=st,2=nd,3=rd,11-13=th,*1=st,*2=nd,*3=rd;th";

    [Theory]
    [InlineData(English, 1, "st")]
    [InlineData(English, 11, "th")]
    [InlineData(English, 22, "nd")]
    [InlineData(English, 4, "th")]
    [InlineData(English, 111, "st")]
    [InlineData("1=st, 2=nd,th", 4, "th")]
    [InlineData("1=st,2=nd,3=rd", 4, "3=rd")]
    [InlineData(",=x,5-1=a,1-2-9=b,x-9=c,4; last", 4, "4")]
    [InlineData(",=x,5-1=a,1-2-9=b,x-9=c,4; last", 3, " last")]
    public void The_first_rule_that_matches_gives_the_ordinal(string rules, int place, string ordinal) =>
        Assert.Equal(ordinal, new OrdinalDataCache(rules).Choose(place));

    /// <summary>
    /// A bracket without a partner stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("{0}[ordinal] place", "2ND PLACE")]
    [InlineData("a[b", "A[B")]
    [InlineData("[x][x]]", "EXEX]")]
    public void A_place_is_shown_with_its_tokens_replaced_and_its_case_changed(string format, string shown)
    {
        Start(texts: $$"""{"place": "{{format}}", "x": "ex", "ordinal": "{{English}}"}""");
        SceneObject obj = Spawn();
        Label label = obj.Add<Label>();
        obj.Add(new TarvexLocalizedTmpText { key = "place", textTransformation = TextTransformation.ToUpper }).UpdatePlace(2);

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void The_toolkits_own_table_answers_in_the_devices_language()
    {
        Assets.Register(LocalizationManager.ResourceAddress, () => """
            {"items": [{"key": "hi", "translations": [
                {"language": "french", "value": "Salut"}, {"language": "english", "value": "Hi {0}"}]}]}
            """);
        LocalizationManager manager = Spawn().Add<LocalizationManager>();

        // The English entry is chosen although the French one comes first.
        Assert.Equal("Hi Ann", manager.GetLocalizedValue("hi", "Ann"));
        Assert.Equal("Localized text not found", manager.GetLocalizedValue("bye"));
    }
}
