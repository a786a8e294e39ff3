using VornEntityStates.Vo;

namespace VornEntityStates;

/// <summary>Writes the source of a context's state record, its converter and its converter service.</summary>
public static class EntityConverterGenerator
{
    /// <summary>
    /// Takes the components marked <see cref="SerializableAttribute"/>. It makes the folders, but the files are only
    /// written by <see cref="EntityConverterFileService.Save"/>.
    /// </summary>
    public static ContextFiles GenerateConverter(
        DirectoryInfo generationDirectory,
        string contextName,
        string[] componentsName,
        Type[] componentsType
    )
    {
        var context = new ContextData(contextName);
        foreach (var (index, type) in componentsType.Index())
        {
            if (!type.IsDefined(typeof(SerializableAttribute), inherit: false))
                continue;

            context.Components.Add(new ComponentData(componentsName[index]));
            if (type.Namespace is { } space && !context.NameSpaces.Contains(space))
                context.NameSpaces.Add(space);
        }

        var folder = generationDirectory.CreateSubdirectory(contextName);
        return new ContextFiles(
            SourceFile("EntityState"),
            EntityConverterGeneratorTemplates.State(context),
            SourceFile("EntityConverter"),
            EntityConverterGeneratorTemplates.Converter(context),
            SourceFile("EntityConverterService"),
            EntityConverterGeneratorTemplates.Service(context)
        );

        FileInfo SourceFile(string role) => new(Path.Combine(folder.FullName, $"{contextName}{role}.cs"));
    }
}
