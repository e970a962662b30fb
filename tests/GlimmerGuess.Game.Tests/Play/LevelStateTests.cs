using System.Reflection;

namespace GlimmerGuess.Game.Tests.Play;

public sealed class LevelStateTests
{
    [Fact]
    public void The_level_screen_offers_its_shared_state_only_to_read()
    {
        // A flag that any file may flip is where a change most easily breaks play: the part that owns it is its one writer.
        const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var writable = typeof(Gameplay).GetProperties(Members).Where(property => property.SetMethod is { IsPrivate: false })
            .Select(property => property.Name)
            .Concat(typeof(Gameplay).GetFields(Members).Where(field => !field.IsPrivate).Select(field => field.Name));

        Assert.Empty(writable);
    }
}
