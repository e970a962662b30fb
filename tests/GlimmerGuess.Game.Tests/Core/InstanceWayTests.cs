/*
 * Guards how components publish their instances, by looking at which members of Instances<> the
 * compiled methods call. A getter counts as offering an instance when it reads Current or
 * Required, and a component counts as providing one when its Awake or Start hooks call Claim or
 * Register. The three tests combine these checks over the game assembly's types and over the
 * managers that the main scene's modules construct. The rules match by member name, so renaming a
 * member of Instances<> means changing the strings here too.
 */
using System.Reflection;
using static GlimmerGuess.Game.Tests.CompiledCode;

namespace GlimmerGuess.Game.Tests.Core;

/// <summary>Reads the game's compiled hooks, so that a component taking its instance some other way fails here.</summary>
public sealed class InstanceWayTests
{
    /// <summary>
    /// DeclaredOnly lists a method under the type that declares it, so an inherited one is not
    /// reported again for each subclass.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Type[] GameTypes = typeof(GameStart).Assembly.GetTypes();

    [Fact]
    public void Every_component_that_keeps_an_instance_claims_or_registers_it_when_it_wakes()
    {
        // A type qualifies by a public static property of its own type, declared by itself or a
        // base, whose getter reads a slot; the property's name does not matter.
        var offering = GameTypes.Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false }
            && type.IsSubclassOf(typeof(Component))
            && type.GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
                .Any(property => property.PropertyType == type && property.GetMethod is { } read && Calls(read).Any(IsSlot)));

        var strays = offering.Where(type => !Hooks(type).SelectMany(Calls).Any(IsOneWay)).Select(type => type.Name).ToList();

        // Without this, a filter that matched nothing would leave no strays and pass.
        Assert.NotEmpty(offering);
        Assert.Empty(strays);
    }

    [Fact]
    public void Every_manager_a_module_lists_reads_the_copy_the_scene_holds_and_is_never_made_on_demand()
    {
        // Managers are found by the constructors that CreateManagers calls, so a new one is
        // covered as soon as a module creates it there.
        var managers = MainScene.Modules
            .SelectMany(module => Calls(module.GetType().GetMethod(nameof(IGameModule.CreateManagers))!))
            .OfType<ConstructorInfo>()
            .Select(made => made.DeclaringType!)
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .Distinct()
            .ToList();

        // Two ways to fail: a Singleton<> among the bases, which creates on demand, or an instance
        // getter that reads no slot. A manager without such a property passes the second check, as
        // All holds for an empty set.
        var strays = managers.Where(type => Bases(type).Any(IsSingleton) || !ReadsTheScenesCopy(type)).Select(type => type.Name).ToList();
        var unclaimed = managers.Where(type => !Hooks(type).SelectMany(Calls).Any(called => IsOf(called, "Claim"))).Select(type => type.Name).ToList();

        // Two known managers show that reading the constructors worked; an empty list would
        // satisfy the checks below.
        Assert.Contains(typeof(SessionManager), managers);
        Assert.Contains(typeof(LifeController), managers);
        Assert.Empty(strays);
        Assert.Empty(unclaimed);
    }

    [Fact]
    public void Only_creation_on_demand_sets_an_instance_directly()
    {
        // Singleton<> itself is left out, being the one place allowed to set Current. Constructors
        // are added because GetMethods does not return them.
        var setters = GameTypes.Where(type => !IsSingleton(type))
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method => Calls(method).Any(called => IsOf(called, "set_Current")))
            .Select(method => $"{method.DeclaringType!.Name}.{method.Name}")
            .ToList();

        Assert.Empty(setters);
    }

    private static bool IsSingleton(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Singleton<>);

    /// <summary>
    /// From the nearest base up to object, without the type itself.
    /// </summary>
    private static IEnumerable<Type> Bases(Type type)
    {
        for (var at = type.BaseType; at is not null; at = at.BaseType)
        {
            yield return at;
        }
    }

    /// <summary>True when each instance the type offers, under either spelling of its name, is the one the scene holds.</summary>
    private static bool ReadsTheScenesCopy(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Where(property => property.Name is "Instance" or "instance")
            .All(property => property.GetMethod is { } read && Calls(read).Any(IsSlot));

    private static bool IsSlot(MethodBase called) => IsOf(called, "get_Current") || IsOf(called, "get_Required");

    private static bool IsOneWay(MethodBase called) => IsOf(called, "Claim") || IsOf(called, "Register");

    /// <summary>
    /// Compares the open generic definition, so Instances&lt;&gt; of whatever component matches.
    /// </summary>
    private static bool IsOf(MethodBase called, string name) =>
        called.Name == name && called.DeclaringType is { IsGenericType: true } owner && owner.GetGenericTypeDefinition() == typeof(Instances<>);

    /// <summary>The wake-up and start hooks the type runs, following each call to a base hook.</summary>
    private static IEnumerable<MethodBase> Hooks(Type type)
    {
        foreach (var name in new[] { "Awake", "Start" })
        {
            // An inherited hook is found as well when the type has none of its own, unless the
            // base declares it private.
            var hook = type.GetMethod(name, BindingFlags.NonPublic | BindingFlags.Instance);
            while (hook is not null && hook.DeclaringType != typeof(Component))
            {
                yield return hook;
                // Moves on to the base hook only if this one calls it, since a claim in a base
                // hook that an override skips would not run. The called != hook test keeps a hook
                // that calls itself from looping for good.
                hook = Calls(hook).OfType<MethodInfo>().FirstOrDefault(called => called.Name == name && called != hook);
            }
        }
    }
}
