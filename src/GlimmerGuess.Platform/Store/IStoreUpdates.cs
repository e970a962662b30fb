namespace GlimmerGuess.Platform;

/// <summary>The store's in-app update.</summary>
public interface IStoreUpdates
{
    /// <summary>Answers whether the store has a newer version; null when it could not tell.</summary>
    void CheckForUpdate(Action<bool?> done);

    /// <summary>Shows the store's immediate update, which may delete asset packs. It ends the same way, taken or not.</summary>
    void StartImmediateUpdate(Action done);
}
