using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Progress.Map.ChapterList;

/// <summary>Says which chapter the player is in.</summary>
public sealed class ChapterNameDisplayController : Behaviour
{
    public required Label ChapterNameTextField { get; init; }

    protected override void HandleEnabled()
    {
        AppData.Instance.StoryStateStat.BindWhileEnabled(this, Refresh);
        Refresh();
    }

    private void Refresh() => ChapterNameTextField.Text = $"Chapter {AppData.Instance.StoryState.Level.X}";
}
