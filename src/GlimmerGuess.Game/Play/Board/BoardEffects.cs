/*
 * Adds throwaway nodes to one front layer, puts them over a given board node and has them
 * destroyed once their animation or particles are done. Clearing the board destroys whatever is
 * still on that layer. The coin shower has no place of its own and plays on the layer itself.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The short-lived effects that play in front of the board.</summary>
public sealed class BoardEffects : LevelPart
{
    public static ParticleStyle Spot => Effects.Sparkle with { Burst = 7, Size = (14, 26), Speed = (110, 230) };

    private Node Front => Get("Effects");

    /// <summary>A spark with a tail, from one node to another.</summary>
    public void Streak(Node from, Node to, float seconds)
    {
        var trail = Effects.Trail with { Rate = 130 };
        var spark = At(from, Ui.Image("Streak", Icons.Glow, Place.Sized(110, 110), Palette.Gold));
        var tail = spark.Add(Effects.Emitter("Trail", trail));
        spark.FlyTo(to, seconds).Then(() =>
        {
            // Only the picture and the emission stop on arrival. The node stays for the longest
            // particle life, so that the tail dies out instead of vanishing with its parent.
            spark.Get<Image>().Enabled = false;
            tail.Get<ParticleEmitter>().Stop();
            spark.Destroy(trail.Life.Max);
        });
    }

    public void Flash(Node place)
    {
        var flash = At(place, Ui.Image("flash", Icons.Glow, Place.Sized(190, 190), Palette.White).Scaled(0.3f));
        Effects.PlayOn(flash, Effects.Sparkle);
        flash.ScaleTo(1, 0.2f);
        flash.Get<Image>().FadeTo(0, 0.4f);
        flash.Destroy(Effects.Sparkle.Life.Max);
    }

    public void Ticket(Node slot)
    {
        var ticket = At(slot, Ui.Image("Ticket", Icons.Ticket, Place.Sized(64, 64)).Scaled(0));
        ticket.ScaleTo(1, 0.25f, Ease.OutBack);
        ticket.MoveYTo(ticket.Position.Y + (OrientationDetector.IsLandscape ? 110 : 150), 0.9f);
        // The 0.6 s delay and 0.3 s fade end together with the 0.9 s move, and only then is the
        // node destroyed.
        ticket.FadeTo(0, 0.3f).Delay(0.6f).Then(ticket.Destroy);
    }

    public void CoinShower() =>
        Effects.PlayOn(Front, Effects.Confetti with { Sprite = Icons.Coin, Colors = [Palette.White], Burst = 20, Size = (40, 56) });

    protected internal override void OnBoardCleared() => Front.DestroyChildren();

    /// <summary>
    /// The place has another parent, so the position is carried over in world coordinates, after
    /// the effect has joined the layer.
    /// </summary>
    private Node At(Node place, Node effect) => Front.Add(effect).With(node => node.WorldPosition = place.WorldPosition);
}
