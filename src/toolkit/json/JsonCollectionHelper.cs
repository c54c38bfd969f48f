namespace Corvane.Toolkit;

/// <summary>Reads and writes collections in the form {"Items": [...]}. Text that is not JSON raises the reader's error.</summary>
public static class JsonCollectionHelper
{
    public static T[] FromJson<T>(string json) => Json.Read<ArrayWrapper<T>>(json).Items ?? [];

    public static List<T> FromJsonToList<T>(string json) => Json.Read<ListWrapper<T>>(json).Items ?? [];

    public static string ToJson<T>(T[] items, bool prettyPrint = false) =>
        Json.Write(new ArrayWrapper<T> { Items = items }, prettyPrint);

    public static string ToJson<T>(List<T> items, bool prettyPrint = false) =>
        Json.Write(new ListWrapper<T> { Items = items }, prettyPrint);

    private sealed class ArrayWrapper<T>
    {
        public T[]? Items;
    }

    private sealed class ListWrapper<T>
    {
        public List<T>? Items;
    }
}
