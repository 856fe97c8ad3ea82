using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Progress.Map.Transitions;

namespace Thistlebrew.Workbench.Driving;

/// <summary>The taps that lead to the map and across it.</summary>
public static class MapPlay
{
    extension(GameDriver game)
    {
        /// <summary>Goes from the board to the map, which has no tab before the second stage.</summary>
        public GameDriver OpenMap()
        {
            game.Tap("Story");
            game.Wait(0.5f);
            game.Tap("MapTab");
            game.Wait(0.5f);
            return game;
        }

        /// <summary>Watches the wizard leave a passed stage, reading any story cards, until the story is back.</summary>
        /// <returns>How many cards were shown.</returns>
        public int WatchTransition()
        {
            var cards = 0;
            var transition = MapElement.Required.Require<MapStoryAnimationBehaviour>();
            while (true)
            {
                game.WaitUntil(() => !transition.IsPlaying || StoryCardElementBehaviour.Required.IsRunning, 15);
                if (!transition.IsPlaying)
                    return cards;
                game.Tap("Onwards");
                cards++;
            }
        }
    }
}
