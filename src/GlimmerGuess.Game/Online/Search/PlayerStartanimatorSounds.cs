namespace GlimmerGuess.Game.Online;

/// <summary>The sound cues of the two players taking their places and squaring up.</summary>
internal static class PlayerStartanimatorSounds
{
    public static void onPlayer_Stand() => Sounds.CardFlip.Play();

    public static void onVS() => Sounds.Named("versus").Play();
}
