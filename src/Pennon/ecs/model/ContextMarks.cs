/// <summary>What is on the field: heroes, weapons, projectiles, flags, bases, cameras and the score.</summary>
public sealed class GameAttribute : ContextAttribute;

/// <summary>Requests from one system to another, an entity each.</summary>
public sealed class ActionAttribute : ContextAttribute;

/// <summary>What the player's fingers ask for.</summary>
public sealed class InputAttribute : ContextAttribute;

/// <summary>Moments of the match that the interface answers to, an entity each.</summary>
public sealed class SignalAttribute : ContextAttribute;

/// <summary>The markers over the other heroes' heads.</summary>
public sealed class HeroIndicatorAttribute : ContextAttribute;

/// <summary>The steps of the tutorial.</summary>
public sealed class TutorialAttribute : ContextAttribute;
