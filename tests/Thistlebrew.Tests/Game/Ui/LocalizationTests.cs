/*
 * Checks how labels find their text, fill in placeholders and embed icons, and how text files are
 * merged. The constructor imports a small set of packs into the running LocalizationController, so
 * the label tests depend on the driver having been built first. Labels are then placed through
 * Show and their finished text is read back. The merge test calls LanguagePacks directly with
 * texts in memory.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Scenes.Boot;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Ui;

public sealed class LocalizationTests : IDisposable
{
    private readonly GameDriver _game = TestGame.RootsOnly();

    /// <summary>
    /// Owlish has only Hello, which leaves Newt to test the fallback to English.
    /// </summary>
    public LocalizationTests() => LocalizationController.Required.ImportJson("""
        { "LanguagePacks": {
          "English": { "Localizations": {
            "Hello": "Hello", "Newt": "newt", "Wait": "$P in $PTime, yes $P <sprite=icons/coin>", "Mix": "$A $B $C",
            "Start": "# buys", "Middle": "Pay#now", "End": "Pay#" } },
          "Owlish": { "Localizations": { "Hello": "Hoo" } } } }
        """);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Labels_follow_the_language_and_fall_back_to_English()
    {
        // The complaint must be announced beforehand, since an unexpected one makes the next step
        // throw, as the missing-key test shows.
        _game.Log.Expect("Localized text not found with key: Newt, language: Owlish");
        var (hello, newt) = (Show(Labels.Body().Localized("Hello")), Show(Labels.Body().Localized("Newt")));
        LocalizationController.Required.SetLanguage("Owlish");
        // No pack is named Toadish, and asking for it leaves the labels in Owlish: Hello still
        // reads Hoo.
        LocalizationController.Required.SetLanguage("Toadish");
        Assert.Equal(("Hoo", "newt"), (hello.Text, newt.Text));
    }

    [Fact]
    public void A_missing_key_shows_itself_and_fails_the_run()
    {
        Assert.Equal("Localized text not found with key: Nope, language: English", Show(Labels.Body().Localized("Nope")).Text);
        // The label itself only shows the complaint; the fault surfaces at the next step.
        Assert.Throws<GameFault>(() => _game.Step());
    }

    [Fact]
    public void Placeholders_set_while_hidden_are_replaced_in_their_first_order_and_capitals_spare_the_markup()
    {
        var label = Labels.Body().Inactive();
        var text = Show(label).Object.Attach(new LocalizedText_Parameters { Text = label, Key = "Wait", Capitalize = true });
        // $PTime has to be replaced before $P, which is also its beginning: the other way round,
        // "$PTime" would become "5Time". Setting it again later changes the value to "a while" but
        // keeps its first place in the order.
        text.SetParameter("$PTime", "soon");
        text.SetParameter("$P", 5);
        text.SetParameter("$PTime", "a while");
        label.Object.Active = true;
        Assert.Equal("5 IN A WHILE, YES 5 <sprite=icons/coin>", label.Text);
    }

    [Fact]
    public void Injectors_put_in_a_text_a_tuning_value_as_tuned_and_a_stat()
    {
        // The three injectors each fill one marker from a different source: $A from another text,
        // $B from the settings store and $C from a stat, which gives "newt 80 7".
        AppData.Stat<IntStat>("Energy").Value = 7;
        SettingsStore.SetInt(ConfigKeys.MaxEnergyCount, 80);
        var label = Show(Labels.Body().Localized("Mix").With(
            new LocalizedParameterInjector { ParameterId = "$A", LocalizedParameterKey = "Newt" },
            new LocalizedTextExtension_ConfigInjector { ParameterId = "$B", ConfigKey = ConfigKeys.MaxEnergyCount },
            new LocalizedTextExtension_StatInjector { ParameterId = "$C", StatKey = "Energy" }));
        Assert.Equal("newt 80 7", label.Text);
    }

    /// <summary>
    /// The marker gets a space on each side that has text, even where one is there already: "#
    /// buys" ends up with two spaces, and "Pay#" gets none after the marker.
    /// </summary>
    [Theory]
    [InlineData("Start", "#  buys")]
    [InlineData("Middle", "Pay # now")]
    [InlineData("End", "Pay #")]
    [InlineData("Hello", "Hello")]
    public void An_embedded_icon_covers_its_marker_and_shrinks_with_the_letters(string key, string spaced)
    {
        var label = Show(Labels.Strong("", 80).At(0, 0).Sized(900, 60).Embedding(key, "#", "icons/coin")).Text;
        var icon = label.Object.Children[0];
        Assert.Equal((spaced, spaced.Contains('#')), (label.Text, icon.Active));
        if (!icon.Active)
            return;
        Assert.Equal(label.CharacterRect(spaced.IndexOf('#'))?.Center, icon.LocalPosition);
        // The strong label asks for size 80 in a box only 60 high, so its letters shrink. The icon
        // shrinks in the same ratio: letters at 40 would give a scale of 0.5.
        Assert.Equal(label.FontSize / 80, icon.Scale.X, 0.02f);
        Assert.True(icon.Scale.X < 1);
    }

    /// <summary>
    /// The cases are a key repeated across files, a key repeated within one file, and a nested
    /// object where a text belongs.
    /// </summary>
    [Theory]
    [InlineData("""{ "Newt": "eft" }""", "b.json: Newt: the key is already in a.json")]
    [InlineData("""{ "Toad": "x", "Toad": "y" }""", "b.json: Toad: the key is already in b.json")]
    [InlineData("""{ "Toad": { "Name": "x" } }""", "b.json: Toad: it is not a text")]
    public void A_bad_text_file_is_named_at_load(string json, string complaint)
    {
        var failure = Assert.Throws<ContentException>(
            () => LanguagePacks.Merge([("a.json", """{ "Newt": "newt" }"""), ("b.json", json)]));
        Assert.EndsWith(complaint, failure.Message);
    }

    private static T Show<T>(T node) where T : INode => SceneTree.Scene.Place(node);
}
