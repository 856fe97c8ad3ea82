using Thistlebrew.Engine.Timing;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Monkeying;

/// <summary>The last things that the monkey did.</summary>
public sealed class Trail(GameDriver game)
{
    private const int Length = 12;

    private readonly Queue<string> _latest = [];

    /// <summary>Gets every step as it is taken, with the game's log in between.</summary>
    public TextWriter? Echo { get; set; }

    public IEnumerable<string> Latest => _latest;

    public void Add(string step)
    {
        var line = $"{Clock.RealTime,7:0.00} s  {step}";
        if (_latest.Count == Length)
            _latest.Dequeue();
        _latest.Enqueue(line);

        game.Log.Lines.ForEach(logged => Echo?.WriteLine($"             | {logged}"));
        game.Log.Lines.Clear();
        Echo?.WriteLine(line);
    }
}
