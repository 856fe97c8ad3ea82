/*
 * Passes the chapter number from the story cursor to a localized text, on enabling and again at
 * each story change.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Game.Progress.Map.ChapterList;

/// <summary>Says which chapter the player is in.</summary>
public sealed class ChapterNameDisplayController : Behaviour
{
    public required LocalizedText_Parameters ChapterNameTextField { get; init; }

    protected override void HandleEnabled()
    {
        AppData.Instance.StoryStateStat.BindWhileEnabled(this, Refresh);
        Refresh();
    }

    /// <summary>
    /// X is the chapter part of the cursor; the stage in Y is not shown.
    /// </summary>
    private void Refresh() =>
        ChapterNameTextField.SetParameter(LocalizedParameter.DefaultKey, AppData.Instance.StoryState.Level.X);
}
