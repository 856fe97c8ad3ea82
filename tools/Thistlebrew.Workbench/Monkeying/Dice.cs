using Thistlebrew.Engine.Device;

namespace Thistlebrew.Workbench.Monkeying;

/// <summary>The monkey's ways of making up its mind.</summary>
internal static class Dice
{
    extension(Random random)
    {
        public bool Happens(float chance) => random.NextSingle() < chance;

        public T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T? AnyOf<T>(IEnumerable<T> choices) where T : class =>
            choices.ToList() is { Count: > 0 } all ? random.OneOf(all) : null;

        public T ByWeight<T>(IReadOnlyList<T> choices, Func<T, float> weight)
        {
            var left = random.NextSingle() * choices.Sum(weight);
            return choices.SkipWhile(choice => (left -= weight(choice)) > 0).DefaultIfEmpty(choices[^1]).First();
        }

        /// <summary>A point of the screen, or up to a margin beyond it.</summary>
        public Vector2 Point(float margin = 0) =>
            new(random.Between(-margin, Screen.Size.X + margin), random.Between(-margin, Screen.Size.Y + margin));
    }
}
