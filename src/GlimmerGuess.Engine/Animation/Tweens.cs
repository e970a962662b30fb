/*
 * Builds tweens from a getter, a setter and an end value. A tween joins its node's stage as soon
 * as it is made, but its begin callback runs only at the first step after the delay; the callback
 * reads the starting value and returns the action that writes each eased step. Number and Vector
 * share that pattern for plain changes, Punch and Swing for swings that come back to rest. The
 * control methods search the active tweens of Stage.Current by tag or node.
 */
namespace GlimmerGuess.Engine.Animation;

/// <summary>The tweens of nodes and graphics, and control over tagged ones.</summary>
public static class Tweens
{
    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = default) =>
        node.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds, Ease ease = default) =>
        Vector(node, () => node.ScaleXY, value => node.ScaleXY = value, scale, seconds, ease);

    /// <summary>Moves the anchored position.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float seconds, Ease ease = default) =>
        Vector(node, () => node.Position, value => node.Position = value, position, seconds, ease);

    /// <summary>
    /// Only X is replaced in the position as it stands at each step, so a MoveYTo can run on the
    /// same node at the same time.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds, Ease ease = default) =>
        Number(node, () => node.Position.X, value => node.Position = node.Position with { X = value }, x, seconds, ease);

    public static Tween MoveYTo(this Node node, float y, float seconds, Ease ease = default) =>
        Number(node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds, ease);

    /// <summary>Moves to a point of world space; the node may change its parent on the way.</summary>
    public static Tween FlyTo(this Node node, Vector2 world, float seconds, Ease ease = default) =>
        Vector(node, () => node.WorldPosition, value => node.WorldPosition = value, world, seconds, ease);

    /// <summary>Moves onto another node, and follows it if it moves or the window is resized meanwhile.</summary>
    public static Tween FlyTo(this Node node, Node target, float seconds, Ease ease = default) => new(node, seconds, ease, _ =>
    {
        // The variable to keeps the target's last known position, so the flight still ends there
        // if the target is destroyed midway. It starts as from, which leaves the node in place if
        // the target is gone before the first step.
        Vector2 from = node.WorldPosition, to = from;
        return t => node.WorldPosition = Vector2.Lerp(from, to = target.IsDestroyed ? to : target.WorldPosition, t);
    });

    /// <summary>Moves to a point of world space at a speed in <see cref="Screen.WorldUnit"/>s a second.</summary>
    public static Tween FlyAtSpeed(this Node node, Vector2 world, float speed, Ease ease = default) => new(node, 0, ease, tween =>
    {
        var from = node.WorldPosition;
        // The distance is known only once the delay has ended, so the 0 given to the constructor
        // is replaced here, before the tween first reads Duration. Six world units at speed 3 take
        // 2 seconds.
        tween.Duration = Vector2.Distance(from, world) / (speed * Screen.WorldUnit);
        return t => node.WorldPosition = Vector2.Lerp(from, world, t);
    });

    /// <summary>Changes the size delta.</summary>
    public static Tween ResizeTo(this Node node, Vector2 size, float seconds, Ease ease = default) =>
        Vector(node, () => node.SizeDelta, value => node.SizeDelta = value, size, seconds, ease);

    /// <summary>
    /// Degrees are blended as plain numbers, not by the shortest way round: going from 350 to 10
    /// turns back through 340 degrees.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = default) =>
        Number(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds, ease);

    /// <summary>Changes the opacity of the node and all below it.</summary>
    public static Tween FadeTo(this Node node, float opacity, float seconds, Ease ease = default) =>
        Number(node, () => node.Opacity, value => node.Opacity = value, opacity, seconds, ease);

    /// <summary>
    /// The tween belongs to the graphic's node, so it ends with that node and KillTweens on the
    /// node reaches it.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds, Ease ease = default) =>
        Number(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, ease);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds, Ease ease = default) =>
        new(graphic.Node, seconds, ease, _ =>
        {
            var from = graphic.Color;
            return t => graphic.Color = Color.Lerp(from, color, t);
        });

    public static Tween FillTo(this Image image, float amount, float seconds, Ease ease = default) =>
        Number(image.Node, () => image.FillAmount, value => image.FillAmount = value, amount, seconds, ease);

    public static Tween SlideTo(this Slider slider, float target, float seconds, Ease ease = default) =>
        Number(slider.Node, () => slider.Value, value => slider.Value = value, target, seconds, ease);

    /// <summary>Runs a number from one value to another for as long as the node lives.</summary>
    public static Tween Animate(this Node node, float from, float to, float seconds, Action<float> apply, Ease ease = default) =>
        Number(node, () => from, apply, to, seconds, ease);

    /// <summary>Swings the scale about its present value and lets it settle; <paramref name="vibrato"/> is swings a second.</summary>
    public static Tween PunchScale(this Node node, float amount, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(node, () => node.Scale, value => node.Scale = value, (amount, seconds, vibrato, elasticity));

    public static Tween PunchRotation(this Node node, float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(node, () => node.Rotation, value => node.Rotation = value, (degrees, seconds, vibrato, elasticity));

    public static Tween PunchPosition(this Node node, Vector2 offset, float seconds, int vibrato = 10, float elasticity = 1) =>
        new(node, seconds, Ease.Linear, _ =>
        {
            // Swing gives 0 at t = 1, so the node ends exactly at the position it had when the
            // tween began.
            var rest = node.Position;
            return t => node.Position = rest + (offset * Swing(t, seconds * vibrato, elasticity));
        });

    /// <summary>Ends the tweens of this node and its graphics where they stand, without their callbacks.</summary>
    public static void KillTweens(this Node node) => ForEach(tween => tween.Node == node, tween => tween.Kill());

    /// <summary>
    /// Tags are compared with Equals, so equal strings match; the tag must not be null.
    /// </summary>
    public static void Kill(object tag) => ForEach(tween => tag.Equals(tween.Tag), tween => tween.Kill());

    /// <summary>
    /// A paused tween gathers no time, not even towards its delay, so Resume carries on from the
    /// same point.
    /// </summary>
    public static void Pause(object tag) => ForEach(tween => tag.Equals(tween.Tag), tween => tween.IsPaused = true);

    public static void Resume(object tag) => ForEach(tween => tag.Equals(tween.Tag), tween => tween.IsPaused = false);

    private static void ForEach(Func<Tween, bool> which, Action<Tween> action)
    {
        // Active filters the runner's live list as it is walked, so the action may set flags but
        // must not make a tween, which would break the loop. Killed tweens leave the list in
        // TweenRunner.Update.
        foreach (var tween in Stage.Current.Tweens.Active.Where(which))
        {
            action(tween);
        }
    }

    private static Tween Number(Node node, Func<float> read, Action<float> write, float to, float seconds, Ease ease) =>
        new(node, seconds, ease, _ =>
        {
            // Read once, when the delay ends, so a looping tween starts each forward pass from
            // this same value.
            var from = read();
            return t => write(float.Lerp(from, to, t));
        });

    private static Tween Vector(Node node, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds, Ease ease) =>
        new(node, seconds, ease, _ =>
        {
            var from = read();
            return t => write(Vector2.Lerp(from, to, t));
        });

    private static Tween Punch(
        Node node, Func<float> read, Action<float> write, (float Amount, float Seconds, int Vibrato, float Elasticity) punch) =>
        new(node, punch.Seconds, Ease.Linear, _ =>
        {
            var rest = read();
            return t => write(rest + (punch.Amount * Swing(t, punch.Seconds * punch.Vibrato, punch.Elasticity)));
        });

    private static float Swing(float t, float swings, float elasticity)
    {
        // The rounded swings less one, but at least 1, give the number of half waves, and 1 - t²
        // shrinks them to nothing. For 0.5 seconds at vibrato 10 that is 4 half waves, peaking
        // near 0.98 at t = 0.125 and -0.86 at t = 0.375.
        var swing = float.SinPi(t * Math.Max(1, MathF.Round(swings) - 1)) * (1 - (t * t));
        // Elasticity scales just the swings to the far side; at 0 the value moves to one side of
        // rest only.
        return swing < 0 ? swing * elasticity : swing;
    }
}
