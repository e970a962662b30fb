/*
 * Reads the game assembly by reflection and fails when a top-level type lies outside the listed
 * area namespaces, so a new area has to be added to the list here.
 */
using System.CodeDom.Compiler;
using System.Runtime.CompilerServices;

namespace GlimmerGuess.Game.Tests.Core;

public sealed class NamespaceTests
{
    [Fact]
    public void Every_type_of_the_game_is_in_its_areas_namespace_and_only_the_three_old_ones_keep_theirs()
    {
        // The game, the tools and the tests take the area namespaces as global usings; any other would need a using wherever it is named.
        string[] areas = ["Ads", "Backend", "Community", "Content", "Core", "Look", "Meta", "Online", "Play", "Privacy", "Shell"];
        HashSet<string> ours = ["GlimmerGuess.Game", .. areas.Select(area => $"GlimmerGuess.Game.{area}")];
        // Nested types share their owner's namespace, and generated types are not placed by hand,
        // so both are left out.
        var types = typeof(GameStart).Assembly.GetTypes()
            .Where(type => type is { DeclaringType: null, Namespace: not null }
                && !type.IsDefined(typeof(CompilerGeneratedAttribute), false) && !type.IsDefined(typeof(GeneratedCodeAttribute), false))
            .ToList();

        var strays = types.Where(type => !ours.Contains(type.Namespace!) && type.Namespace != "Brackenloft.Controllers")
            .Select(type => type.FullName);
        var old = types.Where(type => type.Namespace == "Brackenloft.Controllers").Select(type => type.Name).Order(StringComparer.Ordinal);

        Assert.Empty(strays);
        // The exact list fails when a type joins the old namespace as well as when one leaves it;
        // ordinal order makes it independent of reflection's.
        Assert.Equal(["AudioManager", "InputController", "StackManager"], old);
    }
}
