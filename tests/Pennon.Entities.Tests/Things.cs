/*
 * Supplies the small context that the entity tests share, in which A, B and C are indexes into
 * Names.
 */
namespace Pennon.Entities.Tests;

public sealed class Thing : Entity
{
    public void Set(int index, int value)
    {
        // The value goes into a spare or new record, so the one being replaced keeps its old value
        // for listeners.
        var number = (Number?)TakeSpare(index) ?? new Number();
        number.Value = value;
        ReplaceComponent(index, number);
    }
}

public sealed class Number : IComponent
{
    public int Value;

    public override string ToString() => $"<{Value}>";
}

/// <summary>A context of three components, each a number.</summary>
public sealed class Things() : Context<Thing>(Names.Length, 0, new ContextInfo("Things", Names, []))
{
    public const int A = 0;
    public const int B = 1;
    public const int C = 2;

    /// <summary>
    /// Must stay above Match, because static initializers run in textual order and Match reads this
    /// array.
    /// </summary>
    private static readonly string[] Names = ["A", "B", "C"];

    public static Matcher<Thing> Match { get; } = new(Names);

    public Thing Create(params int[] components)
    {
        var thing = CreateEntity();
        foreach (var index in components)
            thing.Set(index, 0);
        return thing;
    }
}
