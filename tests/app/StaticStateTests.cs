using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plover.Racing.Tests;

/// <summary>
/// Every run starts from a clean slate only if each class that keeps state in statics registers a reset with
/// <see cref="Statics.OnReset"/>. A static forgotten there carries one test's state into the next, and one race's into a
/// restart.
/// </summary>
public sealed class StaticStateTests
{
    /// <summary>
    /// Statics that need no reset, each with its reason. Keep it short: a new entry needs as good a reason as these.
    /// </summary>
    private static readonly string[] AllowedStatics =
    [
        // The host seeds it at every start.
        "Plover.Engine.Rng.source",
        // Ids and temporary file names need only differ, within a process and across its runs.
        "Plover.Engine.EngineObject.lastId",
        "Plover.Engine.AtomicFile.written",
        "Plover.Engine.Transform.changes",
        // Set and cleared within one call.
        "Plover.Engine.Physics.Body.<IsWritingTransform>k__BackingField",
        "Plover.Engine.Physics.PhysicsWorld.expectsCasts",
        // A scratch buffer made on first use, which holds nothing from one call to the next.
        "Plover.Engine.Animation.SplinePath.scratch",
        // Whoever draws plugs itself in before its first frame, and every frame says whether it was drawn.
        "Plover.Engine.Graphics.Drawing.<Device>k__BackingField",
        "Plover.Engine.Graphics.Drawing.<IsFrameDrawn>k__BackingField",
        // The desktop's one display, which outlives the hosts that use it.
        "Plover.Desktop.DisplayConnection.lastWishes",
        "Plover.Desktop.DisplayConnection.hasWarned",
    ];

    private static readonly string[] Assemblies =
    [
        "Plover.Engine", "Plover.Desktop", "Plover.Driving", "Plover.Kit", "Plover.Vyra", "Plover.Framework",
        "Plover.Services", "Plover.Game", "Plover.Content", "PloverRacing",
    ];

    [Fact]
    public void EveryClassWithMutableStaticsRegistersAReset()
    {
        using var host = new TestHost();
        Type[] types = [.. Assemblies.SelectMany(name => Assembly.Load(name).GetTypes())];

        string[] forgotten = [.. Unregistered(types).Where(field => !AllowedStatics.Contains(field))];
        Assert.True(forgotten.Length == 0, $"These statics are never reset between runs:\n{string.Join('\n', forgotten)}");
    }

    [Fact]
    public void AStaticWithNoResetIsFoundAndOneWithAResetIsNot()
    {
        using var host = new TestHost();

        Assert.Equal(
            [$"{typeof(Forgotten).FullName}.<Best>k__BackingField", $"{typeof(Forgotten).FullName}.count"],
            Unregistered([typeof(Forgotten), typeof(Remembered), typeof(Cleared), typeof(Constant)]).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Names the static fields that can be written after their type is set up, of those types that register no reset, themselves
    /// or through a type they nest in. A read-only collection is taken for a table or a scratch buffer: one that holds what a run
    /// did is cleared by a registered reset, which its type then has.
    /// </summary>
    private static IEnumerable<string> Unregistered(Type[] types)
    {
        Type[] checkable = [.. types.Where(type => !IsGenerated(type) && !type.ContainsGenericParameters)];
        foreach (var type in checkable)
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }

        HashSet<Type> registering = [.. RegisteredResets().Select(reset => OwnerOf(reset, checkable))];
        return checkable
            .Where(type => !Outwards(type).Any(registering.Contains))
            .SelectMany(type => StaticFields(type).Where(field => !field.IsInitOnly).Select(field => $"{type.FullName}.{field.Name}"));
    }

    private static IEnumerable<FieldInfo> StaticFields(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsLiteral);

    private static Delegate[] RegisteredResets()
    {
        var list = typeof(Statics).GetField("Resets", BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(null) as List<Action>;
        Assert.NotNull(list);
        lock (list)
        {
            return [.. list];
        }
    }

    /// <summary>
    /// The class a reset belongs to: the one whose code it is, a lambda's being the class it is written in, or for a method of
    /// something the class keeps, such as a list's <c>Clear</c>, the class that keeps it.
    /// </summary>
    private static Type OwnerOf(Delegate reset, Type[] types)
    {
        if (reset.Target is { } target && !IsGenerated(target.GetType()))
        {
            foreach (var type in types)
            {
                if (StaticFields(type).Any(field => ReferenceEquals(field.GetValue(null), target)))
                {
                    return type;
                }
            }
        }

        var owner = reset.Method.DeclaringType!;
        while (IsGenerated(owner) && owner.DeclaringType is { } outer)
        {
            owner = outer;
        }

        return owner;
    }

    private static IEnumerable<Type> Outwards(Type type)
    {
        for (Type? at = type; at is not null; at = at.DeclaringType)
        {
            yield return at;
        }
    }

    private static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), false);

    private static class Forgotten
    {
        private static int count;

        public static int Best { get; set; }

        public static int Count() => ++count;
    }

    private static class Remembered
    {
        private static int count;

        static Remembered() => Statics.OnReset(() => count = 0);

        public static int Count() => ++count;
    }

    private static class Cleared
    {
        private static readonly List<int> Seen = [];

        private static int last;

        static Cleared() => Statics.OnReset(Seen.Clear);

        public static void See(int value) => Seen.Add(last = value);
    }

    private static class Constant
    {
        public const int Limit = 3;

        public static readonly int Twice = Limit * 2;
    }
}
