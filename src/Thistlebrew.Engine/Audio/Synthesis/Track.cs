using System.Text.RegularExpressions;

namespace Thistlebrew.Engine.Audio.Synthesis;

/// <summary>A pitch in hertz, with when it starts and how long it is held in seconds.</summary>
internal readonly record struct Note(double Start, double Length, double Frequency);

/// <summary>One instrument's part, written as even steps.</summary>
/// <param name="Instrument">A name from content/data/instruments.json.</param>
/// <param name="Step">The seconds that a step takes.</param>
/// <param name="Notes">Lines of steps: "C4" is a note, "C4+E4" a chord, "-" holds, "." rests, "|" is for the eye.</param>
/// <param name="Volume">Its loudness beside the other tracks.</param>
public sealed partial record Track(string Instrument, double Step, string[] Notes, float Volume = 1)
{
    private const string Semitones = "C.D.EF.G.A.B";

    private string[] Steps =>
        field ??= [.. Notes.SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))];

    internal double Seconds => Steps.Length * Step;
    internal bool IsReadable => Steps.Length > 0 && Steps.All(StepPattern().IsMatch);

    internal IEnumerable<Note> Play() =>
        from step in Steps.Index()
        where step.Item is not ("." or "-")
        let held = Steps.Skip(step.Index + 1).TakeWhile(next => next == "-").Count()
        from name in step.Item.Split('+')
        select new Note(step.Index * Step, (1 + held) * Step, FrequencyOf(name));

    private static double FrequencyOf(string name) =>
        440 * Math.Pow(2, name[1] - '4' + (Semitones.IndexOf(name[0]) - Semitones.IndexOf('A')) / 12.0);

    [GeneratedRegex(@"^([.-]|[A-G][0-8](\+[A-G][0-8])*)$")]
    private static partial Regex StepPattern();
}
