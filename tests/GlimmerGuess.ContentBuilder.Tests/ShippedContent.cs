namespace GlimmerGuess.ContentBuilder.Tests;

/// <summary>The real content, as the build left it beside the tests.</summary>
internal static class ShippedContent
{
    public static string[] Resources(string folder) =>
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Content", "Resources", folder));
}
