using VornUtils;

namespace Ecs.Utils;

/// <summary>Hands out the identifiers of the whole process, counting up and skipping those in use.</summary>
public static class UidGenerator
{
    private static readonly UidSet HashSet = new();
    private static int _current;

    public static Uid Next()
    {
        while (true)
        {
            if (_current == int.MaxValue)
                _current = 0;

            var uid = (Uid)_current++;
            if (HashSet.Add(uid))
                return uid;
        }
    }

    public static void Reserve(Uid uid) => HashSet.Add(uid);

    public static void Remove(Uid uid) => HashSet.Remove(uid);
}
