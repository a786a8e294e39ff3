namespace Game.Ui.Stick;

/// <summary>Lets no movement through.</summary>
public sealed class EmptyStickHandler(IStickHandler stickHandler) : ARestrictedStickHandler(stickHandler)
{
    protected override Vector2 Restrict(Vector2 vector) => Vector2.Zero;
}

/// <summary>Lets forward movement through, and no other.</summary>
public sealed class ForwardStickHandler(IStickHandler stickHandler) : ARestrictedStickHandler(stickHandler)
{
    protected override Vector2 Restrict(Vector2 vector) => new(0f, Scalar.Clamp01(vector.Y));
}
