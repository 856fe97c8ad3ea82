/*
 * Builds the trigger for the texts and counts over the board. Trigger hands over its templates as
 * functions rather than finished objects, so each call to Text or Count makes a separate object
 * with its own label and jump settings.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Feedback;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Pieces;

/// <summary>The texts and counts that float over the board.</summary>
public static class Remarks
{
    public static FeedbackTextTriggerBehaviour Trigger(SceneObject container) => new()
    {
        TextContainer = container,
        TextTemplate = () => Text(Theme.Gold),
        LockedTextTemplate = () => Text(Color.White),
        BadgeTemplate = Count,
        SpawnLevelFeedbacks = ["SpawnLucky", "SpawnSplendid", "SpawnMagical"],
        CoinSpawnFeedbacks = ["CoinFound", "CoinShiny", "CoinBonus"],
        SpawnOffset = 56,
    };

    /// <summary>
    /// Both text templates share this and differ only in shade, so a change of size or jump here
    /// alters the gold and the locked texts alike.
    /// </summary>
    private static TextAnimationBehaviour Text(Gradient shade)
    {
        var label = Labels.Outlined(size: 46).Shaded(shade).Hugging();
        return new TextAnimationBehaviour { Text = label, JumpAmount = 24, JumpPower = 22, MoveAmount = 70 }
            .AsObject("Remark").Holding(label);
    }

    private static CollectedItemAnimatorBehaviour Count()
    {
        var amount = Counters.Price(icon: null, size: 48);
        return new CollectedItemAnimatorBehaviour
        {
            CountText = amount.Label,
            Icon = amount.Icon,
            JumpAmount = 30,
            JumpPower = 30,
            MoveAmount = 70,
        }.AsObject("Collected").Sized(200, 70).Holding(amount);
    }
}
