/*
 * Checks level files from two sides. Small broken levels, built as text through Puzzles.With, must
 * be refused with a ContentException that names the file and the reason. The levels listed by
 * LevelFile.Numbers must load, have their texts, and earn three stars when their own solution is
 * played.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Workbench.Levels;

namespace Thistlebrew.Tests.Scenes.Lab.Levels;

public sealed class LevelFileTests
{
    /// <summary>
    /// Cup stops right after 'wants': so that each case can add its own wish and the closing brace.
    /// </summary>
    private const string Reds = "{'piece':'flask','mouth':[540,800],'size':[300,400],'holds':{'Red':8}}";
    private const string Cup = "{'piece':'cup','mouth':[540,1500],'size':[400,320],'wants':";

    public static TheoryData<int> Shipped => [.. LevelFile.Numbers];

    /// <summary>
    /// In the last case the burner can turn red balls dark: of 8 reds the cup keeps 5 as they are,
    /// which leaves 3 for the 4 dark ones it wants.
    /// </summary>
    [Theory]
    [InlineData("{'piece':'teapot'}", "teapot")]
    [InlineData("{'piece':'peg'}", "'at'")]
    [InlineData("{'piece':'peg','at':[540,100]}", "[540, 100] is outside")]
    [InlineData($"{Reds},{Cup}{{'Red':9}}}}", "9 Red, but the level can give only 8")]
    [InlineData($"{Reds},{Cup}{{'DarkRed':1}}}}", "1 DarkRed, but the level can give only 0")]
    [InlineData($"{Reds},{{'piece':'burner','at':[540,900],'size':[99,99]}},{Cup}{{'Red':5,'DarkRed':4}}}}", "give only 3")]
    public void A_bad_file_is_refused_with_its_name_and_the_reason(string pieces, string reason)
    {
        var refusal = Assert.Throws<ContentException>(() => Puzzles.With(pieces));

        Assert.Contains("levels/Test.json", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void A_shipped_level_has_its_texts_and_its_solution_earns_three_stars(int number)
    {
        using var game = Attempt.EmptyGame();
        var level = LevelFile.Load(number);

        var attempt = Attempt.InPlainScene(game, level).Play(level.Solution).Finish();

        Assert.True(attempt.Stars == 3, attempt.ToString());
        Assert.True(LocalizationController.HasText(level.Title) && LocalizationController.HasText(level.Hint));
        Assert.InRange(attempt.Level.Balls.Count, 10, 120);
    }
}
