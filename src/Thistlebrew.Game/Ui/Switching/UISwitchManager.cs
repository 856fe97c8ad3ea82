using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Ui.Switching;

/// <summary>Slides full-screen panels in from the right, one at a time. A scene's panels leave the list with it.</summary>
public sealed class UISwitchManager : SingletonBehaviour<UISwitchManager>
{
    private const float SlideSeconds = 0.3f;
    private const float ParkedX = Screen.Width - 350;

    private readonly List<SceneObject> _panels = [];
    private Slide? _movingIn;
    private Slide? _movingOut;
    private SceneObject? _covered;
    private SceneObject? _active;

    public event Action? AnimationStarting;
    public event Action? AnimationCompleted;
    public event Action? OnBeforePanelActivated;
    public event Action? OnBeforePanelDeActivated;

    /// <summary>Where a shown panel rests.</summary>
    public float BaseX { get; init; }

    /// <summary>The panel that last slid in, even if it has been hidden since.</summary>
    public SceneObject? ActivePanel { get => _active.IsAlive() ? _active : null; private set => _active = value; }
    public SceneObject? CurrentPanel => ActivePanel;

    private List<SceneObject> Panels
    {
        get
        {
            _panels.RemoveAll(static panel => panel.IsDestroyed);
            return _panels;
        }
    }

    /// <summary>Lists a panel under the next index, and parks it.</summary>
    public void AddPanel(SceneObject panel)
    {
        if (Panels.Contains(panel))
            return;
        Panels.Add(panel);
        Put(panel, ParkedX);
    }

    public void RemovePanel(SceneObject panel) => Panels.Remove(panel);
    public int GetIndexOf(SceneObject panel) => Panels.IndexOf(panel);
    public void Show(SceneObject panel) => Show(GetIndexOf(panel));
    public void Hide(SceneObject panel) => Hide(GetIndexOf(panel));

    /// <summary>
    /// Slides a panel in over the active one, which stays alive and is the active one again when this is hidden.
    /// </summary>
    public void ShowOver(SceneObject panel)
    {
        if (ActivePanel == panel)
            return;
        var covered = ActivePanel;

        // It may still be on its way in, and nothing would move it again.
        if (_movingIn is { Tween.IsActive: true } arriving)
            Put(arriving.Panel, BaseX);
        ActivePanel = null;
        Show(panel);
        _covered = covered;
    }

    public void Show(int index)
    {
        if (Panels.ElementAtOrDefault(index) is not { } panel)
            return;
        BeginSwitch(panel);
        if (_covered.IsAlive() && _covered != panel)
            Park(_covered);
        _covered = null;
        if (ActivePanel is { } shown && shown != panel && Panels.Contains(shown))
            SlideOut(shown, then: null);
        (panel.Active, panel.IgnoresPointer) = (true, false);
        ActivePanel = panel;
        Guard.Raise(OnBeforePanelActivated);
        _movingIn = Move(panel, BaseX, ReportCompleted);
    }

    public void Hide(int index)
    {
        if (Panels.ElementAtOrDefault(index) is not { } panel)
            return;
        if (_movingIn is { Tween.IsActive: true } arriving && arriving.Panel != panel)
            Put(arriving.Panel, BaseX);
        BeginSwitch(panel);
        SlideOut(panel, ReportCompleted);
        if (panel == ActivePanel && _covered.IsAlive())
            (ActivePanel, _covered) = (_covered, null);
    }

    protected override void HandleCreated() => SceneLoader.Unloaded += ForgetTheScene;

    protected override void HandleDestroyed() => SceneLoader.Unloaded -= ForgetTheScene;

    // The switcher outlives the scenes, and what it held of the last one would keep that whole tree in memory.
    private void ForgetTheScene()
    {
        _panels.RemoveAll(static panel => panel.IsDestroyed);
        if (!_active.IsAlive())
            _active = null;
        if (!_covered.IsAlive())
            _covered = null;
        if (_movingIn?.Panel.IsDestroyed == true)
            _movingIn = null;
        if (_movingOut?.Panel.IsDestroyed == true)
            _movingOut = null;
    }

    private static void Put(SceneObject panel, float x) => panel.AnchoredPosition = panel.AnchoredPosition with { X = x };

    private static void Park(SceneObject panel)
    {
        Put(panel, ParkedX);
        panel.Active = false;
    }

    private static Slide Move(SceneObject panel, float endX, Action then)
    {
        var startX = panel.AnchoredPosition.X;
        return new(panel, Tweening.Value(panel, 0, 1, SlideSeconds, Step).Eased(Ease.OutBack).Unscaled().Then(then));

        // Without its overshoot the ease arrives early and rests, and no gap opens beside the panel.
        void Step(float done) => Put(panel, float.Lerp(startX, endX, Math.Min(done, 1)));
    }

    private void BeginSwitch(SceneObject panel)
    {
        // Nothing else would ever move a panel that is caught on its way out.
        if (_movingOut is { Tween.IsActive: true } leaving && leaving.Panel != panel)
            Park(leaving.Panel);
        _movingIn?.Tween.Kill();
        _movingOut?.Tween.Kill();
        Guard.Raise(AnimationStarting);
    }

    private void SlideOut(SceneObject panel, Action? then)
    {
        // A last tap could open something that needs the panel to be closed again.
        panel.IgnoresPointer = true;
        Guard.Raise(OnBeforePanelDeActivated);
        _movingOut = Move(panel, ParkedX, () =>
        {
            then?.Invoke();
            panel.Active = false;
        });
    }

    private void ReportCompleted() => Guard.Raise(AnimationCompleted);

    private readonly record struct Slide(SceneObject Panel, Tween Tween);
}
