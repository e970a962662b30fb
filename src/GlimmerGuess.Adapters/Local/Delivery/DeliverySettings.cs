/*
 * Holds the pack folder's path, which defaults to Content/Packs beside the program.
 */
using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Where the asset packs are.</summary>
public sealed class DeliverySettings
{
    [Folder(MustExist = true)]
    public string PackFolder { get; set; } = Path.Join(AppContext.BaseDirectory, "Content", "Packs");
}
