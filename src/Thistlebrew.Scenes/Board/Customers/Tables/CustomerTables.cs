using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Customers.Generator;
using Thistlebrew.Game.Customers.Spawners;
using Thistlebrew.Scenes.Board.Tables;

namespace Thistlebrew.Scenes.Board.Customers.Tables;

/// <summary>The tables from content/data/customers, checked against the board's.</summary>
public sealed record CustomerTables(CustomerSpawnStrategyModel Onboarding, LevelSpawnData[] Levels, GeneratorSettings Generator)
{
    public static CustomerTables Current => field ??= Load(ContentFolder.Read, BoardTables.Current);

    /// <summary>Loads the tables through a function that gives the text of a content file.</summary>
    public static CustomerTables Load(Func<string, string> read, BoardTables board)
    {
        var scripts = new ScriptTables(board);
        return new(
            scripts.ParseOnboarding(read(ScriptTables.OnboardingFile)),
            scripts.ParseLevels(read(ScriptTables.LevelsFile)),
            GeneratorTable.Parse(read(GeneratorTable.File), board));
    }
}
