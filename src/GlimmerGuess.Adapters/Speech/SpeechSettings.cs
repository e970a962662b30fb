using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Adapters.Speech;

/// <summary>Where the recognizer is, and what it listens to.</summary>
public sealed class SpeechSettings
{
    /// <summary>A file, or a name to look for on the search path.</summary>
    [Program]
    public string Program { get; set; } = "pocketsphinx_continuous";

    /// <summary>The folder that holds the acoustic model "en-us" and "cmudict-en-us.dict".</summary>
    [Folder(MustExist = true)]
    public string Model { get; set; } = "/usr/share/pocketsphinx/model/en-us";

    /// <summary>A file of raw samples to hear in place of the microphone.</summary>
    [RegularFile]
    public string Recording { get; set; } = "";
}
