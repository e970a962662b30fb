/*
 * Gets the player's id and stores it through the manager's UniqueId, either from the pool's device
 * cache or from a signed request. Attempt drives Fetch: a first call that finds no cached id asks
 * the pool for one and reports Processing, and the following attempt reads the cache again.
 * Success raises the notification, while an exception ends the attempts.
 */
using static GlimmerGuess.Game.Backend.AWSManager;

namespace GlimmerGuess.Game.Backend;

/// <summary>Obtains the player's id from the identity pool.</summary>
internal sealed class CloudIdentity(AWSManager cloud)
{
    /// <summary>
    /// Attempts count from 0, so this is the third; if it too ends in Processing, no other follows.
    /// </summary>
    private const int LastAttempt = 2;
    private const float PauseBeforeLastAttempt = 1;
    /// <summary>
    /// Shorter ids, and those without a colon, shorten to an empty text. The id "a:11-22-33-44-55"
    /// gives "44-55".
    /// </summary>
    private const int ShortIdMinimumLength = 15;

    private static ICloudIdentity Pool => Service.Get<ICloudIdentity>();

    /// <summary>
    /// Reads the stored id afresh each time, so one set elsewhere while a request was out counts
    /// too.
    /// </summary>
    private bool HasId => cloud.UniqueId.Length > 0;

    /// <summary>The last two groups of the UUID after the colon.</summary>
    public static string Shorten(string id) =>
        id.Length >= ShortIdMinimumLength && id.Split(':') is [_, var uuid, ..] ? string.Join('-', uuid.Split('-').TakeLast(2)) : "";

    /// <summary>Takes the id from the device's cache. Without one there it asks the pool to fill the cache, for the next try.</summary>
    public void Fetch(Action<RequestStatus> done)
    {
        // After an erasure the device has no player until the next start.
        if (StoredRecords.IsSealed && !HasId)
        {
            done(RequestStatus.Exception);
            return;
        }

        if (!IsEnvironmentKnown)
        {
            // The environment selects the pool, so Fetch starts over from its first check once the
            // user type is known.
            cloud.FindEnvironment(() => Fetch(done));
            return;
        }

        if (!Device.IsOnline)
        {
            Log.Info("Internet not available");
            done(RequestStatus.Exception);
            return;
        }

        if (!HasId)
        {
            cloud.UniqueId = Pool.CachedId(AWSManager.Environment);
        }

        if (HasId)
        {
            done(RequestStatus.Success);
            return;
        }

        // The answer brings no id itself, so the status is Processing unless an id was stored in
        // the meantime.
        Pool.RequestId(AWSManager.Environment, () => done(HasId ? RequestStatus.Success : RequestStatus.Processing), error =>
        {
            Log.Warning(error.Message);
            done(RequestStatus.Exception);
        });
    }

    public void FetchSigned(Action<RequestStatus> done)
    {
        if (!Device.IsOnline || HasId)
        {
            // Being offline is reported as Exception even when an id is stored; online, a stored
            // id is kept and no request goes out.
            done(Device.IsOnline ? RequestStatus.Success : RequestStatus.Exception);
            return;
        }

        AwsRest.Instance.GetCognito((succeeded, id) =>
        {
            if (succeeded)
            {
                cloud.UniqueId = id;
            }

            done(succeeded ? RequestStatus.Success : RequestStatus.Exception);
        });
    }

    public IEnumerator<Wait> Attempt(int number)
    {
        if (!cloud.isAWSAvailable)
        {
            yield break;
        }

        // Only the last attempt waits, which gives the pool a second more to fill the cache.
        if (number == LastAttempt)
        {
            yield return Wait.Seconds(PauseBeforeLastAttempt);
        }

        Fetch(status =>
        {
            switch (status)
            {
                case RequestStatus.Success:
                    OnAWSUniqueIdFatched.Raise(true);
                    break;
                case RequestStatus.Processing when number < LastAttempt:
                    cloud.Run(Attempt(number + 1));
                    break;
                case RequestStatus.Exception:
                    Log.Info("AWS Exception : ");
                    break;
            }
        });
    }

    /// <summary>
    /// Clears the pool's side only and leaves UniqueId as it is; offline or before the environment
    /// is known, it does nothing.
    /// </summary>
    public void Forget()
    {
        if (IsEnvironmentKnown && Device.IsOnline)
        {
            Pool.Forget(AWSManager.Environment);
        }
    }
}
