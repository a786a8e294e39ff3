/*
 * Writes the three generated sources of one context to disk in turn, replacing any older text;
 * their folder must already exist.
 */
using VornEntityStates.Vo;

namespace VornEntityStates;

public static class EntityConverterFileService
{
    public static void Save(ContextFiles files)
    {
        File.WriteAllText(files.StateFileInfo.FullName, files.StateFile);
        File.WriteAllText(files.SerializerFileInfo.FullName, files.SerializerFile);
        File.WriteAllText(files.SerializerServiceFileInfo.FullName, files.SerializerServiceFile);
    }
}
