using Pennon.Engine.BehaviourTrees;

namespace Ecs.Tutorial.Components;

/// <summary>The step that is being played.</summary>
[Tutorial, Unique]
public sealed class StepComponent : IComponent;

[Tutorial]
public sealed class StepIndexComponent : IComponent
{
    public int Value;
}

[Tutorial]
public sealed class StepNameComponent : IComponent
{
    public string Value = null!;
}

[Tutorial]
public sealed class StepBehaviourComponent : IComponent
{
    public BehaviourTree Value = null!;
}

/// <summary>The step's tree has begun to run.</summary>
[Tutorial]
public sealed class StartedComponent : IComponent;

/// <summary>The step's tasks are done.</summary>
[Tutorial]
public sealed class CompletedComponent : IComponent;

[Tutorial]
public sealed class LastStepComponent : IComponent;

[Tutorial]
public sealed class TutorialStartComponent : IComponent;

[Tutorial]
public sealed class TutorialOverComponent : IComponent;
