namespace Thistlebrew.Workbench.Shots;

/// <summary>A named picture: it sets up a game, or draws a sheet, and snaps once or several times.</summary>
public sealed record Shot(string Name, Action<Album> Take);

/// <summary>The shots of one feature. Every class that implements this is found and run by the shots verb.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
