namespace SeasideHotel.Game.Foundation;

/// <summary>
/// Sequence queries that answer a miss with the default value. Those that share a name with a standard query are plain
/// static methods, so that a call never picks one of them by accident.
/// </summary>
public static class IEnumarableExtension
{
    public static int Count<T>(IEnumerable<T> objects) => objects.Count();

    public static bool Contains<T>(IEnumerable<T> objects, T target) => objects.Contains(target);

    public static T? ElementAt<T>(IEnumerable<T> objects, int index) => objects.ElementAtOrDefault(index);

    public static T? First<T>(IEnumerable<T> objects) => objects.FirstOrDefault();

    public static T? GetRandomItem<T>(this IEnumerable<T> objects) =>
        ElementAt(objects, Runtime.Current.Random.Next(Count(objects)));
}
