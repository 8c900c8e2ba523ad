using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Dravik.Engine;

namespace Dravik.Tools.Monkey;

/// <summary>Counts what one life of the game holds on each visit to home, and objects to a count that keeps rising.</summary>
internal sealed class LeakWatch
{
    /// <summary>Services are made on first use, so a few rises are no leak.</summary>
    private const int RisesAllowed = 5;

    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    private readonly Dictionary<string, List<int>> history = [];

    public void Sample(Run run)
    {
        var counts = CountHeld(run);
        (counts["components"], counts["routines"], counts["tweens"]) = run.Census;
        counts["nodes"] = run.Root.Descendants().Count();
        foreach (var (what, count) in counts)
        {
            if (!history.TryGetValue(what, out var samples))
                history[what] = samples = [];
            samples.Add(count);
            if (Rises(samples) > RisesAllowed)
                throw new Finding($"The number of {what} keeps growing: {string.Join(' ', samples)}");
        }
    }

    // Only a rise that was never taken back counts.
    private static int Rises(List<int> samples) => samples.Select((_, i) => samples.Skip(i).Min()).Distinct().Count() - 1;

    /// <summary>Walks all that the run holds, so that no event has to be listed here to be watched.</summary>
    private static Dictionary<string, int> CountHeld(Run run)
    {
        Dictionary<string, int> counts = [];
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Stack<(object? Held, string Holder)>([(run, nameof(Run))]);
        while (open.TryPop(out var next))
        {
            var (held, holder) = next;
            switch (held)
            {
                case null or string or IPlatform or Catalog or RewardAudit or Array { Length: 0 }:
                    break;
                case Node { IsDestroyed: true } or Component { IsDestroyed: true }:
                    Count($"destroyed nodes in {holder}", 1);
                    break;
                case Delegate handlers:
                    Count($"subscriptions in {holder}", handlers.GetInvocationList().Length);
                    Visit(handlers.GetInvocationList().Select(handler => handler.Target), holder);
                    break;
                case IEnumerable items and ICollection when seen.Add(held) && !HoldsNumbers(held.GetType()):
                    Visit(items.Cast<object>(), holder);
                    break;
                case not ICollection when seen.Add(held):
                    var isOurs = IsOurs(held.GetType());
                    foreach (var field in Fields.GetOrAdd(held.GetType(), FieldsToFollow))
                        open.Push((field.GetValue(held), isOurs ? $"{field.DeclaringType!.Name}.{field.Name}" : holder));
                    break;
            }
        }
        return counts;

        void Count(string what, int more) => counts[what] = counts.GetValueOrDefault(what) + more;

        void Visit(IEnumerable<object?> items, string holder)
        {
            foreach (var item in items)
                open.Push((item, holder));
        }
    }

    private static bool IsOurs(Type type) => type.Assembly == typeof(Run).Assembly || type.Assembly == typeof(Game.DravikApp).Assembly;

    private static bool HoldsNumbers(Type collection) => collection.GetElementType()?.IsPrimitive == true;

    // The library's own types are entered only where they are containers: sets, pairs and tuples.
    private static FieldInfo[] FieldsToFollow(Type? type) =>
        type == null || !(IsOurs(type) || type.IsValueType || type.Namespace == typeof(HashSet<>).Namespace)
            ? []
            : [.. type.GetFields(OwnFields).Where(it => it.FieldType is { IsPrimitive: false, IsEnum: false, IsPointer: false }), .. FieldsToFollow(type.BaseType)];
}
