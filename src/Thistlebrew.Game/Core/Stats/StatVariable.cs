using System.Globalization;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>A value kept under one key of the settings store, written at once or at the next save pass.</summary>
public abstract class StatVariable(string key)
{
    /// <summary>Added to a key to name the place where its unreadable value is kept.</summary>
    public const string DamagedSuffix = ".damaged";

    private bool _immediateSaveMode;

    /// <summary>Raised after every set, also of the value that it already had.</summary>
    public event Action? Changed;

    public string Key { get; } = key;

    /// <summary>Changed since it was last written to the settings store.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>Writes the value, and says whether later sets write through.</summary>
    public void Save(bool immediateSaveMode)
    {
        _immediateSaveMode = immediateSaveMode;
        Flush();
    }

    /// <summary>For a change made in place. Nobody is told.</summary>
    public void MarkDirty() => IsDirty = true;

    // A view that throws must not leave a grant or a payment half made.
    public void InvokeChanged() => Guard.Raise(Changed);

    /// <summary>Listens until the owner is next disabled.</summary>
    public void BindWhileEnabled(Behaviour owner, Action onChanged)
    {
        Changed += onChanged;
        owner.UndoOnDisable(() => Changed -= onChanged);
    }

    /// <summary>Moves a stored value that makes no sense out of the way, where it can still be recovered by hand.</summary>
    public void KeepDamagedAside()
    {
        var aside = Key + DamagedSuffix;
        Log.Warning($"The stat {Key} is damaged and starts afresh; what it held is kept as {aside}");
        SettingsStore.SetString(aside, Convert.ToString(SettingsStore.GetRaw(Key), CultureInfo.InvariantCulture) ?? "");
        SettingsStore.Delete(Key);
    }

    public abstract override string ToString();

    /// <summary>Writes the value and leaves the save mode as it is.</summary>
    internal void Flush()
    {
        if (AppData.SaveDisabled)
            return;
        Write();
        IsDirty = false;
    }

    protected abstract void Write();

    protected void NoteSet()
    {
        MarkDirty();
        if (_immediateSaveMode)
            Flush();
        InvokeChanged();
    }

    /// <summary>The stored text, parsed. Null when there is none, or when it is damaged and has been kept aside.</summary>
    protected TParsed? ReadText<TParsed>(Func<string, TParsed?> parse)
    {
        if (SettingsStore.GetRaw(Key) is not { } raw)
            return default;
        if (raw is string text && parse(text) is { } parsed)
            return parsed;
        KeepDamagedAside();
        return default;
    }

    /// <summary>The stored whole number. Null when there is none, or when it is damaged and has been kept aside.</summary>
    protected int? ReadInt(int least = int.MinValue, int most = int.MaxValue)
    {
        if (SettingsStore.GetRaw(Key) is not { } raw)
            return null;
        if (raw is double number && number == (int)number && number >= least && number <= most)
            return (int)number;
        KeepDamagedAside();
        return null;
    }
}

/// <summary>A stat that holds one value.</summary>
public abstract class StatVariable<T>(string key, T value) : StatVariable(key)
{
    public T Value
    {
        get => Held;
        set
        {
            Held = AsStored(value);
            NoteSet();
        }
    }

    /// <summary>The value in memory; setting it tells nobody.</summary>
    protected T Held { get; set; } = value;

    /// <summary>The value as it would read back after a restart.</summary>
    protected virtual T AsStored(T value) => value;
}
