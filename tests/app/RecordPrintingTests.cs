using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Plover.Racing.Tests;

public sealed class RecordPrintingTests
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    [Fact]
    public void Every_record_struct_prints_its_default_and_none_prints_itself_for_ever()
    {
        Type[] records = [.. SourceAssemblies().SelectMany(assembly => assembly.GetTypes()).Where(IsRecordStruct).Where(type => !type.ContainsGenericParameters)];
        Assert.Contains(records, type => type.Name == "JobQuaternion");

        // A cycle would overflow the stack and end the whole run, so it is looked for before anything is printed.
        Assert.All(records, record => Assert.True(PrintedCycle(record, []) is null, $"{record} prints {PrintedCycle(record, [])} within itself"));
        // A default holds no references, which a member of a few records reads: only that may fail.
        Assert.All(records, record =>
        {
            object value = Activator.CreateInstance(record)!;
            Exception? failure = Record.Exception(() => value.ToString());
            Assert.True(failure is null or NullReferenceException, $"{record}: {failure}");
        });
    }

    /// <summary>Every assembly of the game, which the app's own refers to directly or through another.</summary>
    private static Assembly[] SourceAssemblies()
    {
        var found = new Dictionary<string, Assembly>();
        var waiting = new Stack<Assembly>([Assembly.Load("PloverRacing")]);
        while (waiting.TryPop(out Assembly? assembly))
        {
            if (found.TryAdd(assembly.GetName().Name!, assembly))
            {
                foreach (AssemblyName reference in assembly.GetReferencedAssemblies().Where(name => name.Name!.StartsWith("Plover", StringComparison.Ordinal)))
                {
                    waiting.Push(Assembly.Load(reference));
                }
            }
        }

        return [.. found.Values];
    }

    private static bool IsRecordStruct(Type type) =>
        type.IsValueType && type.GetMethod("PrintMembers", BindingFlags.NonPublic | BindingFlags.Instance, [typeof(StringBuilder)]) is not null;

    /// <summary>Whether the type's text is the one that the compiler writes for records, which prints every public member.</summary>
    private static bool GeneratedPrinting(Type type) =>
        type.GetMethod(nameof(ToString), Type.EmptyTypes)?.GetCustomAttribute<CompilerGeneratedAttribute>() is not null;

    /// <summary>The chain of printed members that leads from a record struct back to one on the way, or none.</summary>
    private static string? PrintedCycle(Type type, List<Type> path)
    {
        if (!GeneratedPrinting(type))
        {
            return null;
        }

        if (path.Contains(type))
        {
            return string.Join(" > ", path.Append(type).Select(step => step.Name));
        }

        path.Add(type);
        IEnumerable<Type> printed = type.GetProperties(Members).Where(property => property.GetMethod is not null && property.GetIndexParameters().Length == 0)
            .Select(property => property.PropertyType)
            .Concat(type.GetFields(Members).Select(field => field.FieldType))
            .Where(member => IsRecordStruct(member) && !member.ContainsGenericParameters);
        string? cycle = printed.Select(member => PrintedCycle(member, path)).FirstOrDefault(found => found is not null);
        path.RemoveAt(path.Count - 1);
        return cycle;
    }
}
