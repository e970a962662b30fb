namespace GlimmerGuess.Game.Online;

/// <summary>The sound cues of the whirl of faces on the search screen.</summary>
internal static class animatorSounds
{
    public static void onFind_opponent_Ding() => Sounds.Ding.Play();

    public static void onStopThisAudioSource() => opponentFindScreen.instance?.thisAudioSource.Stop();
}
