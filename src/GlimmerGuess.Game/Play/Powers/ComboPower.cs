namespace GlimmerGuess.Game.Play;

/// <summary>The reward of the level's video: a few reveals and a delete, none of them from stock.</summary>
public sealed class ComboPower : LevelPart
{
    /// <summary>After its first level, the combo is offered only once a level has been completed since the start.</summary>
    public static bool checkForComboHelpAvailable()
    {
        var (profile, first) = (UserProfile.Instance, RemoteConfig.Values.combopower_startlevel);
        return VideoOffer.IsSwitchedOn
            && (profile.LastUnlockLevel == first || (profile.LastUnlockLevel > first && profile.currentSessionLevelNo > 1));
    }

    public void OnRewardeVideoPowerClaimed() => Run(Perform());

    protected internal override void OnBoardCleared()
    {
        Halt();
        Level.isRewardedDeletePower = false;
    }

    private IEnumerator<Wait> Perform()
    {
        View.btn_RewardedVideo.Active = false;
        Level.isRewardedDeletePower = true;
        Level.TakeBoard();
        yield return Wait.For(Level.Reveal.RevealInTurn(RemoteConfig.Values.power_combo_hint_count));
        yield return Wait.Seconds(1);
        var deletes = !Level.Delete.IsUsed && !Level.isAnswerMatched;
        Level.Delete.IsUsed = true;
        if (deletes)
        {
            yield return Wait.For(Level.Delete.OnDeleteLettersPowerUsed());
        }
        else
        {
            Level.isRewardedDeletePower = false;
            Level.HandBackBoard();
        }

        View.btn_RewardedVideo.Active = VideoOffer.IsSwitchedOn;
    }
}
