namespace GlimmerGuess.Engine.Input;

/// <summary>Takes what is typed while no text field has the focus, such as letters played on a board.</summary>
public interface IKeyTaker
{
    void Type(string text);

    void Erase();
}
