/*
 * Picks one random slot that is not yet right and writes its letter, place and game mode to the
 * preferences under three keys. Each call that finds such a slot overwrites the last hint.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Stores one missing letter of the level, for a reminder that could give it away.</summary>
public static class NotificationHint
{
    public const string InfoKey = "LetterRevealInfo";
    public const string SlotKey = "RevealLetterId";
    public const string ModeKey = "Gamemode";

    extension(Gameplay level)
    {
        public void SetNotificationData()
        {
            // Empty slots and slots with a wrong letter both count as missing.
            var missing = level.AnswerKeyboardList.FindAll(slot => slot.AnswerLetter != slot.PutLetter);
            if (level.isLevelCompleted || !PlayMode.IsNumbered || missing.Count == 0)
            {
                // Returning here leaves an earlier stored hint untouched.
                return;
            }

            var slot = Dice.Pick(missing);
            // Of five slots, id 0 gives F, id 4 gives L and ids 1 to 3 give M; a lone slot gives
            // F, as that test comes first.
            var position = slot.Id == 0 ? "F" : slot.Id + 1 == level.AnswerKeyboardList.Count ? "L" : "M";
            Prefs.SetString(InfoKey, $"{UserProfile.Instance.LastUnlockLevel.ToText()}_{position}_{slot.AnswerLetter}");
            Prefs.SetInt(SlotKey, slot.Id);
            Prefs.SetString(ModeKey, UserProfile.Instance.gameMode.ToString());
        }
    }
}
