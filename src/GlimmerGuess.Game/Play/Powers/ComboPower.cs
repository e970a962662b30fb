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

    /// <summary>The combo is running.</summary>
    public bool isRewardedDeletePower { get; private set; }

    public void OnRewardeVideoPowerClaimed() => Run(Perform());

    /// <summary>The combo's delete, or the delete that it waited for, is done.</summary>
    public void Finish() => isRewardedDeletePower = false;

    protected internal override void OnBoardCleared()
    {
        Halt();
        isRewardedDeletePower = false;
    }

    private IEnumerator<Wait> Perform()
    {
        View.btn_RewardedVideo.Active = false;
        isRewardedDeletePower = true;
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
            isRewardedDeletePower = false;
            Level.HandBackBoard();
        }

        View.btn_RewardedVideo.Active = VideoOffer.IsSwitchedOn;
    }
}
