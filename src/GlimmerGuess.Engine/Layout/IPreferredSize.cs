namespace GlimmerGuess.Engine.Layout;

/// <summary>A component whose content has a natural size, for <see cref="SizeFitter"/>.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}
