using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.Wallet;

namespace Thistlebrew.Game.Lab.Hud;

/// <summary>What stands over a stage level while it is played, with the level's number and the lab coins.</summary>
public sealed class GamePlayUIManager : Behaviour
{
    public required SceneObject GamePlayUIParent { get; init; }
    public required Label LevelText { get; init; }
    public required Label CoinText { get; init; }

    public void Show()
    {
        GamePlayUIParent.Active = true;
        SetLevelText();
    }

    public void Hide() => GamePlayUIParent.Active = false;

    protected override void HandleStart()
    {
        CurrencyManager.Required.ShowIn(CoinText);
        this.FollowLoads(before: Hide, after: SetLevelText);
    }

    private void SetLevelText() => LevelText.Text = ChapterLevelManager.Required.CurrentLevelText;
}
