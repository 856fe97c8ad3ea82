using Thistlebrew.Engine;
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Services.Configuration.Remote;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Offers.Special;

/// <summary>Keeps one pack on sale at a time, and shows its popup. While it is disabled no offer counts as active.</summary>
public sealed class SpecialOfferController : SingletonComponent<SpecialOfferController>
{
    private readonly ReadyGate _ready = new();
    private SpecialOfferRotation? _rotation;
    private AssetHandle<Func<SceneObject>>? _template;
    private SpecialOfferPopup? _popup;
    private bool _offerActive;

    public static event Action? Initialized;
    public static event Action<bool>? ActiveStateUpdated;

    /// <summary>It is the next pack's turn. That need not change whether an offer is active.</summary>
    public static event Action? Advanced;

    /// <summary>A popup has been built, and is about to be queued.</summary>
    public static event Action<SceneObject>? OfferLoaded;

    public static event Action? OfferLoadFailed;

    /// <summary>The parent of the popup.</summary>
    public required SceneObject Container { get; init; }

    /// <summary>The folder of the popups' templates.</summary>
    public required string AddressPrefix { get; init; }

    public required IReadOnlyList<string> StarterPackIds { get; init; }

    public bool IsReady => _ready.IsOpen;
    public bool OfferActive => _offerActive && Enabled;

    /// <summary>The pack whose turn it is; null while special offers are switched off.</summary>
    public string? ActiveOffer => _rotation?.ActivePack;

    public static string AddressOf(string prefix, string packId) => $"{prefix}/{packId}.prefab";

    /// <summary>Runs an action now or when the rotation is known, which offline is never.</summary>
    public void DoAfterInitialize(Behaviour owner, Action action) => _ready.DoAfterOpen(owner, action);

    /// <summary>Shows the pack whose turn it is. False when there is none to show.</summary>
    public bool Offer()
    {
        if (!IsReady)
            return false;
        UpdateState();
        return ActiveOffer is { } packId && Offer(packId);
    }

    public bool Offer(string offerId)
    {
        if (IsReady)
            LoadAndShow(offerId);
        return IsReady;
    }

    public void Purchase(string offerId)
    {
        if (offerId == _rotation?.ActivePack)
        {
            _rotation.EndByPurchase();
            SetOfferActive(false);
        }
        AppData.Instance.SpecialOfferPurchaseCount++;
    }

    /// <summary>Brings the rotation up to date. Nothing does so in the background.</summary>
    public void UpdateState()
    {
        if (_rotation is null || !TimeController.IsInitialized)
            return;
        var hasAdvanced = _rotation.TryAdvance();
        if (!_rotation.IsOnSale && !AppData.Instance.ActiveOfferPurchased)
            Log.Info("Offer on cooldown");
        SetOfferActive(_rotation.IsOnSale);
        if (hasAdvanced)
            Guard.Raise(Advanced);
    }

    /// <summary>For debugging: shows any pack.</summary>
    public void Editor_LoadAndShow(int index) => LoadAndShow(StarterPackIds[Math.Max(0, index % StarterPackIds.Count)]);

    protected override void HandleCreated()
    {
        base.HandleCreated();
        RemoteConfigController.DoAfterInitialize(this, _ => Configure());
    }

    protected override void HandleDestroyed()
    {
        base.HandleDestroyed();
        _template?.Release();
    }

    protected override void InternalEnable(bool enable)
    {
        var wasActive = OfferActive;
        base.InternalEnable(enable);
        if (OfferActive != wasActive)
            Guard.Raise(ActiveStateUpdated, OfferActive);
    }

    private void Configure()
    {
        _rotation = Config.SpecialOfferEnabled ? SpecialOfferRotation.Configured(StarterPackIds) : null;
        if (_rotation is null)
        {
            BecomeReady("SpecialOfferController Initialized, offer disabled");
            return;
        }
        TimeController.DoAfterInitialize(this, () =>
        {
            UpdateState();
            BecomeReady("SpecialOfferController Initialized");
        });
    }

    private void BecomeReady(string report)
    {
        _ready.Open();
        Guard.Raise(Initialized);
        Log.Info($"<color=green>{report}</color>");
    }

    private void SetOfferActive(bool active)
    {
        if (active == _offerActive)
            return;
        _offerActive = active;
        Guard.Raise(ActiveStateUpdated, OfferActive);
    }

    private void LoadAndShow(string packId)
    {
        ClearView();
        var load = _template = AssetLoader.LoadTemplate(AddressOf(AddressPrefix, packId));
        load.WhenDone(template =>
        {
            if (template is not null)
            {
                Show(template, packId);
            }
            else if (load.IsValid)
            {
                Log.Error($"Failed to load {packId} startingPack");
                Guard.Raise(OfferLoadFailed);
            }
        });
    }

    private void Show(Func<SceneObject> template, string packId)
    {
        UpdateState();
        var popup = _popup = Container.Place(template().Inactive()).Require<SpecialOfferPopup>();
        Guard.Raise(OfferLoaded, popup.Object);
        popup.Set(packId);
        popup.ActiveStateChanged += (_, shown) =>
        {
            if (!shown && popup == _popup && Object.IsActiveInHierarchy)
                this.DoAfterFixedUpdate(() => ClearIfCurrent(popup));
        };
        PopupQueueDisplayController.Required.RegisterPopup(popup);
    }

    private void ClearIfCurrent(SpecialOfferPopup popup)
    {
        if (popup == _popup)
            ClearView();
    }

    private void ClearView()
    {
        var popup = _popup;
        _template?.Release();
        (_template, _popup) = (null, null);
        popup?.Object.DestroyNow();
    }
}
