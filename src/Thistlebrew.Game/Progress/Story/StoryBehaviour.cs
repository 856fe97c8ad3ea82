using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Story.Items;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Progress.Story;

/// <summary>The story view: a stage's scene as far as it has been mended, and the upgrade that comes next.</summary>
public sealed partial class StoryBehaviour : Behaviour, IStoryScene
{
    private readonly Dictionary<string, StoryItemEntity> _storyItems = [];
    private readonly Dictionary<string, Action<StoryItemEntity>> _awaitedItems = [];
    private readonly ReadyGate _shown = new();

    // A step's waits on the page and its items, which would be dropped with them.
    private readonly CutShortWaits _pageWaits = new();
    private SceneObject? _loadedItems;

    // From a payment until its step has been shown. Until then the view may still show the step as the next one.
    private bool _isBoughtStepUnderway;

    // So that a step which waited its turn can tell whether the scene it was bought in is still the one shown.
    private int _sceneBuilds;

    /// <summary>Another stage, or another state of this one, is being put in place.</summary>
    public event Action? Loading;

    public required StoryItemEntity Background { get; init; }
    public required SceneObject StoryElementContainer { get; init; }
    public required StoryUpgradeBehaviour UpgradeBehaviour { get; init; }

    /// <summary>Holds the upgrade popup, and is hidden while no upgrade is left.</summary>
    public required Entity PopupContainer { get; init; }

    public StoryDefinitionModel? Story { get; private set; }

    /// <summary>How many upgrades the shown scene has had.</summary>
    public int CurrentIteration { get; private set; }

    public SceneObject ItemContainer => _loadedItems ?? StoryElementContainer;
    public SceneObject UpgradeHandleRect => UpgradeBehaviour.Entity.Object;

    Behaviour IStoryScene.Host => this;

    private StoryUpgradeDefinition? NextStep => Story?.Upgrades.ElementAtOrDefault(CurrentIteration);

    public void Set(StoryDefinitionModel story, int iteration, Action? onLoad = null)
    {
        (Story, CurrentIteration) = (story, iteration);
        if (!IsRunning)
        {
            Log.Info("Story setted but not enabled");
            return;
        }
        LoadStory(onLoad);
        TryComplete(0);
    }

    public void LoadStory(Action? onLoad = null)
    {
        if (Story is null)
            return;
        Clear();
        Loading?.Invoke();
        var loads = new Countdown(() =>
        {
            Log.Info("Story State Loaded");
            onLoad?.Invoke();
        });
        foreach (var change in Story.StateAfter(CurrentIteration))
            change.FinalizeImmediately(this, loads.Add());
        this.DoOnEndOfFrame(loads.Arm);
        UpdateUpgradeView();
    }

    public void UpdateUpgradeView()
    {
        // An offer that was queued before a payment must not sell the same step again.
        var step = NextStep;
        if (step is not null && !_isBoughtStepUnderway)
            UpgradeBehaviour.Set(step);
        UpgradeBehaviour.Entity.SetActive(step is not null, LockReasons.HasUpgrade);
        PopupContainer.SetActive(step is not null, LockReasons.HasUpgrade, animate: false);
    }

    public void GetStoryItem(string id, Action<StoryItemEntity> storyItemCallback)
    {
        if (_storyItems.TryGetValue(id, out var item))
        {
            storyItemCallback(item);
            return;
        }

        // No fault: while a scene loads, an item's changes come before the item.
        Log.Info($"Story Item does not exist, Id: {id}");
        _awaitedItems[id] = _awaitedItems.GetValueOrDefault(id) + storyItemCallback;
    }

    public void AddStoryElement(string id, StoryItemEntity storyItem)
    {
        _storyItems.Add(id, storyItem);
        if (_awaitedItems.Remove(id, out var waiting))
            waiting(storyItem);
    }

    protected override void HandleEnabled()
    {
        if (TryComplete(Timings.LoadCompleteDelay))
            EnableUpgrade();
        _shown.Open();
    }

    // A step's flow, or the stage's end, that is still waiting for the page blocks input again when the page is back. A player
    // who left in the moment before it blocked must so be able to come back. A step that was on its way goes on at once, or is
    // finished without its show, so that no flow waits for the page's routines.
    protected override void HandleDisabled()
    {
        _shown.Close();
        InputBlocker.SetActive(false, LockReasons.StoryUpgrade);
        InputBlocker.SetActive(false, LockReasons.StoryComplete);
        _pageWaits.CutShort();
    }

    protected override void HandleDestroyed() => ViewEntity.Closed -= OnViewClosed;

    private void Clear()
    {
        _sceneBuilds++;
        _loadedItems?.DestroyNow();
        _loadedItems = StoryElementContainer.Place(new SceneObject("Items").Fill());
        _storyItems.Clear();
        _awaitedItems.Clear();
        Background.Clear();
        AddStoryElement(StoryItemEntity.BackgroundId, Background);
    }
}
