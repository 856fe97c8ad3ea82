namespace Thistlebrew.Game.Ui.Animation;

/// <summary>Names one of an animator's animations. Two keys with the same text are still two separate runs.</summary>
public sealed class AnimationKey(string? key)
{
    public const string Activation = "Activation";
    public const string Deactivation = "Deactivation";
    public const string Idle = "Idle";

    public AnimationKey() : this(null) { }

    public string Key { get; set; } = key ?? "";

    /// <summary>Handed to every handler of the key.</summary>
    public AnimationParams? Params { get; set; }

    public bool HasAnimation => Key.Length > 0;
}

/// <summary>Keys that play one after another.</summary>
public sealed record AnimationSequence(params AnimationKey[] Keys);
