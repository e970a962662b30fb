namespace GlimmerGuess.Game.Shell;

/// <summary>The base of a screen's or a widget's behaviour: the button convention, and opening and closing screens.</summary>
public abstract class ScreenBehaviour : Component
{
    /// <summary>True while the screen that this belongs to is on top of the stack.</summary>
    protected bool IsOnTop => StackManager.Instance.PeekScreen() is { } top && top.SelfAndDescendants().Contains(Node);

    /// <summary>The stack's back step, whatever the input gate says. It closes the top screen, which need not be this one.</summary>
    protected static void StepBack() => Screens.StepBack();

    /// <summary>The back step for what happens later or by itself: it does nothing unless this screen is still on top.</summary>
    protected void CloseSelf()
    {
        if (IsOnTop)
        {
            StepBack();
        }
    }

    /// <summary>
    /// The button convention: nothing while the input gate is closed; otherwise close it, play the sound and run the
    /// action after a short delay. Answers whether the press was accepted.
    /// </summary>
    protected bool Press(Action action, PressSound sound = PressSound.Tap, float? gate = InputController.UsualClosing, float? delay = null)
    {
        if (!InputController.TryPress(sound, gate))
        {
            return false;
        }

        After(delay ?? Constants.MethodInvokeDelay, action);
        return true;
    }
}
