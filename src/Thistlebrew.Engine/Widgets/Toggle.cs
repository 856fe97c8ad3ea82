using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Widgets;

/// <summary>A button that stays on or off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Switches it without raising its own <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on) => Set(on, notify: false);

    protected override void Click()
    {
        if (!IsOn || Group is not { AllowsNone: false })
            IsOn = !IsOn;
        base.Click();
    }

    protected override void HandleDestroyed() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (_isOn == on)
            return;
        _isOn = on;
        if (on)
            Group?.Members.FindAll(other => other != this).ForEach(other => other.IsOn = false);
        if (notify)
            Guard.Raise(Changed, on);
    }
}

/// <summary>Toggles of which one at most is on.</summary>
public sealed class ToggleGroup : Behaviour
{
    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Current => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
