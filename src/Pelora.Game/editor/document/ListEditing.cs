/*
 * Adds and removes list items in place, so that whoever shares the list sees the change.
 */
namespace Pelora.Game.Editor;

/// <summary>Treats a level's lists as sets that keep their order.</summary>
internal static class ListEditing
{
    public static void Include<T>(this List<T> list, T item, bool isIncluded)
    {
        if (!isIncluded)
            list.RemoveAll(other => Equals(other, item));
        else if (!list.Contains(item))
            list.Add(item);
    }

    public static void Toggle<T>(this List<T> list, T item) => list.Include(item, !list.Contains(item));

    /// <summary>
    /// Unlike Include, which drops every equal item, this removes one at most, and nothing when
    /// FindIndex gives -1.
    /// </summary>
    public static void RemoveFirst<T>(this List<T> list, Predicate<T> match)
    {
        if (list.FindIndex(match) is >= 0 and var position)
            list.RemoveAt(position);
    }
}
