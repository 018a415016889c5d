/*
 * Replaces common LINQ calls with index loops that need no enumerator. Three private helpers carry
 * most of it: Reuse prepares a results list, IndexWhere stops at the first item that gives the
 * wanted answer, and Fold joins the keys from first to last. The list that comes back from Where,
 * Select or ToList is the caller's own when one was passed, so the next call with it overwrites
 * the contents.
 */
namespace Runnel.Core;

/// <summary>Queries over indexed lists that allocate nothing. A results list is reused, or made if null.</summary>
public static class LinqHelper
{
    public static void Foreach<T>(IReadOnlyList<T> items, Action<T> action)
    {
        for (int i = 0; i < items.Count; i++)
        {
            action(items[i]);
        }
    }

    public static List<T> Where<T>(IReadOnlyList<T> items, List<T>? results, Func<T, bool> func)
    {
        // Cleared before items is read, so passing the same list as both would give an empty
        // result.
        results = Reuse(results);
        for (int i = 0; i < items.Count; i++)
        {
            if (func(items[i]))
            {
                results.Add(items[i]);
            }
        }

        return results;
    }

    public static List<TResult> Select<T, TResult>(
        IReadOnlyList<T> items, List<TResult>? results, Func<T, TResult> func)
    {
        results = Reuse(results);
        for (int i = 0; i < items.Count; i++)
        {
            results.Add(func(items[i]));
        }

        return results;
    }

    public static List<T> ToList<T>(IReadOnlyList<T> source, List<T>? results) =>
        Select(source, results, static item => item);

    public static Dictionary<TKey, T> ToDictionary<TKey, T>(
        IReadOnlyList<T> items, Dictionary<TKey, T> dictionary, Func<T, TKey> keySelector)
        where TKey : notnull
    {
        dictionary.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            // A repeated key throws, with the items before it already in the dictionary.
            dictionary.Add(keySelector(items[i]), items[i]);
        }

        return dictionary;
    }

    public static TResult Aggregate<T, TResult>(
        IReadOnlyList<T> items, TResult seed, Func<TResult, T, TResult> accumulator) =>
        Fold(items, static item => item, seed, accumulator);

    /// <summary>
    /// Looks for the first item that fails; an empty list has none, so the answer is true.
    /// </summary>
    public static bool All<T>(IReadOnlyList<T> items, Func<T, bool> func) => IndexWhere(items, func, false) < 0;

    public static bool Any<T>(IReadOnlyList<T> items, Func<T, bool> func) => FindIndex(items, func) >= 0;

    /// <summary>
    /// The default also comes back when nothing matches, so with numbers a found 0 looks the same
    /// as no match.
    /// </summary>
    public static T? Find<T>(IReadOnlyList<T> items, Func<T, bool> func) =>
        FindIndex(items, func) is >= 0 and var index ? items[index] : default;

    public static int FindIndex<T>(IReadOnlyList<T> items, Func<T, bool> func) => IndexWhere(items, func, true);

    public static T First<T>(IReadOnlyList<T> items) => items[0];

    public static T Last<T>(IReadOnlyList<T> items) => items[^1];

    /// <summary>
    /// The first key is the seed, so an empty list throws, unlike in Sum, which gives zero. Keys 5,
    /// 3, 8 go 5, 3, 3.
    /// </summary>
    public static TKey Min<T, TKey>(IReadOnlyList<T> items, Func<T, TKey> func)
        where TKey : INumber<TKey> => Fold(items, func, func(items[0]), static (a, b) => TKey.Min(a, b));

    public static TKey Max<T, TKey>(IReadOnlyList<T> items, Func<T, TKey> func)
        where TKey : INumber<TKey> => Fold(items, func, func(items[0]), static (a, b) => TKey.Max(a, b));

    public static TKey Sum<T, TKey>(IReadOnlyList<T> items, Func<T, TKey> func)
        where TKey : INumber<TKey> => Fold(items, func, TKey.Zero, static (a, b) => a + b);

    /// <summary>Sorts the list itself by ascending key. Items with equal keys may change order.</summary>
    public static IList<T> OrderBy<T, TKey>(IList<T> items, Func<T, TKey> func)
        where TKey : INumber<TKey>
    {
        for (int i = 0; i < items.Count; i++)
        {
            for (int later = i + 1; later < items.Count; later++)
            {
                // After each outer pass position i holds the smallest key left. Keys 2a, 2b, 1
                // become 1, 2b, 2a, which is how equal items change order. The key function runs
                // twice for each pair, so it should be cheap.
                if (func(items[later]) < func(items[i]))
                {
                    (items[i], items[later]) = (items[later], items[i]);
                }
            }
        }

        return items;
    }

    private static List<T> Reuse<T>(List<T>? results)
    {
        results?.Clear();
        return results ?? [];
    }

    private static int IndexWhere<T>(IReadOnlyList<T> items, Func<T, bool> func, bool answer)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (func(items[i]) == answer)
            {
                return i;
            }
        }

        return -1;
    }

    private static TResult Fold<T, TKey, TResult>(
        IReadOnlyList<T> items, Func<T, TKey> keyOf, TResult result, Func<TResult, TKey, TResult> join)
    {
        for (int i = 0; i < items.Count; i++)
        {
            result = join(result, keyOf(items[i]));
        }

        return result;
    }
}
