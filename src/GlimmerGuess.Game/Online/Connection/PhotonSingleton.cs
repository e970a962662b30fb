namespace GlimmerGuess.Game.Online;

/// <summary>A single instance that hears the room client while it is enabled.</summary>
public abstract class PhotonSingleton<T> : Component
    where T : PhotonSingleton<T>, IRoomListener
{
    public static T Instance => Instances<T>.Required;

    protected override void Awake() => Instances<T>.Claim((T)this);

    protected static IRoomClient Rooms => OnlineMatch.Rooms;

    protected override void OnEnable() => Rooms.AddListener((T)this);

    protected override void OnDisable() => Rooms.RemoveListener((T)this);
}
