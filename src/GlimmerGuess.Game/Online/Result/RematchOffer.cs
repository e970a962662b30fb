/*
 * Runs the talk after a match that ends in a shared rematch or in a refusal. The player's press
 * and the opponent's request each set a flag; whichever comes second leads to Agree, and the first
 * starts a wait. Against a computer, a draw made in Open decides whether it is willing, and
 * delayed calls stand in for network messages. Once isSettled is set, late requests and time-outs
 * change nothing.
 */
using static GlimmerGuess.Game.Online.NetworkManager;

namespace GlimmerGuess.Game.Online;

/// <summary>The result screen's rematch exchange: whoever asks first gives the other a little while to ask too.</summary>
public sealed class RematchOffer : ScreenBehaviour
{
    private const string RefusalText = "txt_cantplayAgain";

    private bool isAICanRematch;
    private bool isRematchBtnPressed;
    private bool gotRematchStatus;
    private bool isSettled;

    public Node RematchButton => field ??= Get(nameof(RematchButton));

    private static GameController Hub => GameController.Instance;

    private static bool HasLives => LifeController.instance.livesCount > 0;

    private Node OwnBubble => Get("PlayerResponse");

    private Node OpponentBubble => Get("OtherPlayerResponse");

    /// <summary>Call once the match's life has been given back.</summary>
    public void Open()
    {
        isAICanRematch = ComputerRematch.Draw(RemoteConfig.Values);
        RematchButton.Active = HasLives;
        if (!Constants.isAIPlayer)
        {
            Listen(OnPhotonResponse, OnResponse);
            Listen(GameController.OnRematchMessageReceived, _ => OnOpponentAsked());
        }
    }

    public void LetComputerAsk()
    {
        var delays = RemoteConfig.Values.ask_AI_rematch_timeRang_List;
        // Only the first and last entries count, as the bounds of the random delay. One entry
        // gives a fixed delay, and an empty list would throw.
        After(Dice.Range(delays[0], delays[^1]), OnAIRematchBtnPressed);
    }

    public void OnRematchBtnPressed() => Press(OnRematchBtn);

    /// <summary>A refusal that gives the rematch button a second to bow out.</summary>
    public void OnCantPlayAgainAfterAd()
    {
        if (Decline(OpponentBubble))
        {
            RematchButton.ScaleTo(0, 1, Ease.InBack);
            After(1, OfferNewOpponent);
        }
    }

    private static void Say(Node bubble, string textId)
    {
        GameplayChat.Chat_sound.Play();
        bubble.Get<Text>("Words").setTextWithID(textId);
        bubble.PopUp();
    }

    private void OnRematchBtn()
    {
        if (isSettled || !OnlineAccess.CheckConnection())
        {
            return;
        }

        // An unwilling computer or an absent human cannot agree, so this path skips the checks for
        // an open service and for lives and goes straight to a delayed refusal.
        if (Constants.isAIPlayer ? !isAICanRematch : !Hub.isOtherPlayerConnected)
        {
            AskInVain();
        }
        else if (OnlineAccess.CheckOpen() && OnlineAccess.CheckLives())
        {
            Ask();
        }
    }

    private void AskInVain()
    {
        RematchButton.Active = false;
        if (Constants.isAIPlayer)
        {
            Say(OwnBubble, GameController.RematchText);
        }

        After(Constants.isAIPlayer ? Dice.Range(1f, 3f) : 0.5f, OnRematch_CantPlay);
    }

    private void Ask()
    {
        (isRematchBtnPressed, RematchButton.Active) = (true, false);
        Hub.AskForRematch();
        Say(OwnBubble, GameController.RematchText);
        // The opponent asked first, so this press completes the pair. Otherwise a computer answers
        // within 1 to 3 seconds, and a human has until the time-out.
        if (gotRematchStatus)
        {
            Agree();
        }
        else if (Constants.isAIPlayer)
        {
            After(Dice.Range(1f, 3f), OnOpponentAsked);
        }
        else
        {
            After(RemoteConfig.Values.RematchTimeIsUp_Time, onRematchTimeIsUp);
        }
    }

    private void OnAIRematchBtnPressed()
    {
        // If the player has already asked, Ask has scheduled the computer's answer, so it must not
        // also ask by itself.
        if (!isRematchBtnPressed && isAICanRematch && HasLives)
        {
            OnOpponentAsked();
        }
    }

    private void OnOpponentAsked()
    {
        // A repeated request is dropped here, so it cannot start a second time-out.
        if (isSettled || gotRematchStatus || !(Constants.isAIPlayer || Hub.isOtherPlayerConnected))
        {
            return;
        }

        gotRematchStatus = true;
        Say(OpponentBubble, GameController.RematchText);
        if (isRematchBtnPressed)
        {
            Agree();
        }
        else
        {
            RematchButton.PunchScale(0.1f, 0.8f, vibrato: 6);
            After(RemoteConfig.Values.RematchTimeIsUp_Time, onRematchTimeIsUpMe);
        }
    }

    private void Agree()
    {
        isSettled = true;
        // Drops the time-outs still pending from either side's request before the new match is
        // prepared.
        CancelCalls();
        Get<WinnerScreen>().StartGameAgain();
    }

    private void OnResponse(PhotonResponses response)
    {
        if (response is PhotonResponses.OnDisconnectedFromPhoton or PhotonResponses.OnRoomLeft
            or PhotonResponses.OnPhotonPlayerDisconnected)
        {
            // Leaving the room in Decline can lead back here, but by then isSettled is true and
            // the delayed refusal does nothing.
            After(0.5f, OnRematch_CantPlay);
        }
    }

    private void onRematchTimeIsUp() => Refuse(OpponentBubble);

    /// <summary>
    /// The opponent asked and the player let the time run out, so the refusal appears in the
    /// player's own bubble.
    /// </summary>
    private void onRematchTimeIsUpMe() => Refuse(OwnBubble);

    private void OnRematch_CantPlay() => Refuse(OpponentBubble);

    private void Refuse(Node bubble)
    {
        if (Decline(bubble))
        {
            OfferNewOpponent();
        }
    }

    /// <summary>False when the exchange has already ended, either way.</summary>
    private bool Decline(Node bubble)
    {
        if (isSettled)
        {
            return false;
        }

        // Set before the room is left, so that whatever the leaving sets off finds the exchange
        // closed.
        isSettled = true;
        Say(bubble, RefusalText);
        Get<EmojiChat>().SilenceComputer();
        OnlineMatch.Rooms.LeaveRoom();
        return true;
    }

    private void OfferNewOpponent()
    {
        RematchButton.Active = false;
        if (HasLives)
        {
            // Both buttons run the same handler; the swap puts the green one forward now that a
            // rematch is out of the question. Without lives the first button stays.
            Get("NewOpponentButton").Active = false;
            Get("PlayButton").PopUp();
        }
    }
}
