/*
 * Connects one kind of ad to the controller's shared notifications. OnEnable subscribes,
 * ListenToOwn drops events of other kinds, and subclasses supply the reactions. Controller must
 * exist by the time a listener is enabled.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Hears the controller's events for one kind of ad, and the turns of the screen once the network has started.</summary>
public abstract class AdListener<T>(AdType kind) : Component
    where T : AdListener<T>
{
    public static T Instance => Instances<T>.Required;

    /// <summary>
    /// The cast holds only if a subclass names itself as T; any other T would throw here.
    /// </summary>
    protected override void Awake() => Instances<T>.Claim((T)this);

    private ScreenOrientation mCurrentOrientation;

    protected GoogleAdMobController Controller => GoogleAdMobController.Instance;

    protected AdLoadReport LastLoad => Controller.ReportOf(kind);

    protected override void OnEnable()
    {
        mCurrentOrientation = OrientationDetector.Instance.currentOrientation;
        Listen(OrientationDetector.OnOrientationChanged, OnOrientationChanged);
        ListenToOwn(Controller.OnAdRequested, OnAdRequested);
        ListenToOwn(Controller.OnAdLoadedEvent, OnAdLoaded);
        ListenToOwn(Controller.OnAdFailedToLoadEvent, OnAdFailedToLoaded);
        ListenToOwn(Controller.OnAdOpeningEvent, OnAdOpening);
        ListenToOwn(Controller.OnAdFailedToShowEvent, OnAdFailedToShow);
        ListenToOwn(Controller.OnAdClosedEvent, OnAdClosed);
    }

    protected abstract void OnTurned();

    protected abstract void OnAdRequested();

    protected abstract void OnAdLoaded();

    protected abstract void OnAdFailedToLoaded();

    protected virtual void OnAdOpening()
    {
    }

    protected virtual void OnAdFailedToShow()
    {
    }

    protected virtual void OnAdClosed()
    {
    }

    /// <summary>
    /// The controller raises the same notification for banners, interstitials and videos, so
    /// without this test a banner's load would run the interstitial's handler.
    /// </summary>
    private void ListenToOwn(Notification<AdType> adEvent, Action handler) => Listen(adEvent, type =>
    {
        if (type == kind)
        {
            handler();
        }
    });

    private void OnOrientationChanged(ScreenOrientation orientation)
    {
        // A turn before the network has started is not noted: the stored value stays that of the
        // last turn acted on, or of OnEnable.
        if (orientation != mCurrentOrientation && Controller.IsInitialized)
        {
            mCurrentOrientation = orientation;
            OnTurned();
        }
    }
}
