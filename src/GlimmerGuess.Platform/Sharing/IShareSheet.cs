namespace GlimmerGuess.Platform;

/// <summary>The system's share sheet. It reports nothing back.</summary>
public interface IShareSheet
{
    bool IsInstalled(string package);

    void Open(ShareRequest share);
}
