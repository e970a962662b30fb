using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Speech;

/// <summary>Lists the answers of all levels for the speech recognizer, as the game itself holds only the tables that are in play.</summary>
public sealed class AnswerListStep : IBuildStep
{
    private const string Levels = "content/levels/levels.txt";

    public string Name => "answers";

    public IEnumerable<string> Inputs => [Levels, Workspace.Code("Speech")];

    public void Run(StepContext context) =>
        context.Write("Resources/answers.txt", string.Join('\n', context.ReadLines(Levels).Select(line => line.Words[0]).Order()));
}
