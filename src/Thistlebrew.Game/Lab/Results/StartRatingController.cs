/*
 * Lights the first stars of a row in turn, in a routine that Show returns so that its caller can
 * wait for the last one. Hide stops the routine before it resets the stars, or a pending step
 * could light another.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Lab.Results;

/// <summary>A row of stars that light up one after another.</summary>
public sealed class StartRatingController : Behaviour
{
    public required IReadOnlyList<Star> Stars { get; init; }
    public float TotalAnimationTime { get; init; } = 1;

    public Routine Show(int amount) => Run(LightUp(amount));

    public void Hide()
    {
        StopRoutines();
        foreach (var star in Stars)
            star.ResetStar();
    }

    protected override void HandleCreated() => Hide();

    private IEnumerator<Wait> LightUp(int amount)
    {
        // Shared among the whole row, not just the earned stars: two of three in 1 second take
        // about 0.67.
        var showUpTime = TotalAnimationTime / Stars.Count;
        foreach (var star in Stars.Take(amount))
        {
            star.Show(showUpTime);
            yield return Wait.RealSeconds(showUpTime);
        }
    }
}
