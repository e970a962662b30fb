/*
 * Advances one clip at a time by the stage's clock and lets it pose the node. Play shows the first
 * pose at once, and Update moves on from there until the clip loops, hands over to its Next or
 * ends, leaving its last pose.
 */
namespace GlimmerGuess.Engine.Animation;

/// <summary>Plays clips on its node: the opening one each time it is enabled, and others on their triggers.</summary>
public sealed class Animator(AnimationClip? opening = null) : Component, IUpdatable
{
    private readonly Dictionary<string, AnimationClip> clips = [];
    private AnimationClip? playing;
    private float elapsed;

    /// <summary>0 holds the present pose.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying => playing is not null;

    public AnimationClip this[string trigger]
    {
        get => clips[trigger];
        init => clips[trigger] = value;
    }

    /// <summary>
    /// Throws if no clip was given for the trigger.
    /// </summary>
    public void SetTrigger(string trigger) => Play(clips[trigger]);

    public void Restart() => Play(opening);

    public void Play(AnimationClip? clip)
    {
        (playing, elapsed) = (clip, 0);
        clip?.Pose(Node, 0);
    }

    public void Update()
    {
        var step = Stage.Clock.Delta * Speed;
        if (playing is not { } clip || step <= 0)
        {
            return;
        }

        var before = elapsed;
        var now = elapsed += step;
        clip.Pose(Node, Math.Min(now / clip.Seconds, 1));
        if (now >= clip.Seconds)
        {
            // A loop keeps the excess: 1.1 seconds into a one-second clip goes on from 0.1.
            elapsed = clip.Loops ? now % clip.Seconds : 0;
            playing = clip.Loops ? clip : clip.Next is { } next ? clips[next] : null;
        }

        // Runs after playing is settled, so a clip started by a call is not overwritten. A step
        // from 0.4 to 0.6 makes the calls at 0.4 and 0.5 and leaves 0.6 to the next.
        for (var i = 0; i < clip.Events.Count; i++)
        {
            if (clip.Events[i].Second >= before && (clip.Events[i].Second < now || now >= clip.Seconds))
            {
                clip.Events[i].Call(Node);
            }
        }
    }

    protected override void OnEnable() => Restart();
}
