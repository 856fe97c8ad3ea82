using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Bubbles;

/// <summary>Counts a bubble's time down, and bursts it at the end.</summary>
public sealed class ItemExtension_Bubble : ItemExtension
{
    private BubbleState? _state;

    /// <summary>Whether the player is offered an ad to pop this one; null until that has been rolled for.</summary>
    public bool? AdResult { get; set; }

    /// <summary>What analytics calls this bubble.</summary>
    public string OfferType => AdResult == true ? "AdBubble" : "Bubble";

    public void Set(BubbleState state) => _state = state;

    protected override void HandleFrame()
    {
        if (_state is null || !Item.IsOnBoard || !BubbleController.Required.BoardInView.IsActiveInHierarchy)
            return;

        _state.RemainingTime -= Clock.Delta;
        if (_state.RemainingTime <= 0)
            BubbleController.Burst(this);
    }
}
