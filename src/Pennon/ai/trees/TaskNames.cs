/*
 * Holds the strings that tie the trees' data to the code. BehaviourTreeFactory converts each task
 * name in the data with TreeDocument.ToTaskName, and the library looks for a builder whose Name
 * equals the result. A value changed here must therefore still match the converted names, or
 * building the tree throws. TaskParameter does the same job for the keys of a task's values.
 */
namespace Game.Ai;

public static class TaskNames
{
    // Composites and decorators
    public const string SEQUENCE = "sequence";
    public const string SELECTOR = "selector";
    public const string SELECTOR_RANDOM = "selector random";
    /// <summary>
    /// BehaviourTreeFactory also gives this name to the root of each bot's tree, which it opens
    /// directly, without the library.
    /// </summary>
    public const string SELECTOR_REPEATER = "selector repeater";
    /// <summary>
    /// Tests its children again from the first in every update, so a condition placed early can
    /// stop a later child that is still running.
    /// </summary>
    public const string REPEATER = "repeater";
    public const string INVERTER = "inverter";
    public const string RETURN_SUCCESS = "return success";
    public const string RETURN_FAILURE = "return failure";

    // Enemies
    public const string ATTACK_ENEMY = "attack enemy";
    public const string FOCUS_ON_TARGET = "focus on target";
    public const string ENEMY_IN_CLOSEST_RANGE = "enemy in closest range";
    public const string ENEMY_IN_AGGRESSIVE_RANGE = "enemy in aggressive range";
    public const string ENEMY_IN_FOCUS = "enemy in focus";
    public const string ENEMY_TARGET_ON_TEAMMATE_WITH_OPPOSITE_FLAG = "enemy target on teammate with opposite flag";
    public const string ENEMY_TARGET_ON_TEAMMATE_WITH_TEAM_FLAG = "enemy target on teammate with team flag";
    public const string HAS_TARGET = "has target";
    public const string IS_TARGET_DEAD = "is target dead";
    public const string REMOVE_TARGET = "remove target";
    public const string SET_ATTACK_STATE = "set attack state";
    public const string IS_ATTACK_STATE = "is attack state";
    public const string REMOVE_ATTACK_STATE = "remove attack state";
    /// <summary>
    /// Needs a target that can still be found; otherwise it fails and makes the bot forget the
    /// target.
    /// </summary>
    public const string SET_MOVE_TARGET_TO_ATTACK_DISTANCE = "set move target to attack distance";
    public const string SET_TARGET_ENEMY_WITH_OPPOSITE_FLAG = "set target enemy with opposite flag";
    public const string SET_TARGET_ENEMY_WITH_TEAM_FLAG = "set target enemy with team flag";

    // Moving
    public const string WAIT_RANDOM_TIME = "wait random time";
    /// <summary>
    /// Draws and follows a way by itself, so a tree needs no path search before it. It needs a move
    /// target, and keeps running until the bot is within that target's stop distance.
    /// </summary>
    public const string MOVE_TO_TARGET = "move to target";
    public const string HAS_DESIRED_POSITION = "has desired position";
    public const string HAS_MOVE_TARGET = "has move target";
    public const string HAS_WAY_POINTS = "has way points";
    public const string HAS_TARGET_WAY_POINT = "has target way point";
    public const string IS_COMPLETE_WAY = "is complete way";
    public const string SET_NEXT_TARGET_WAY_POINT = "set next target way point";
    public const string MOVE_TO_TARGET_WAY_POINT = "move to target way point";
    public const string REMOVE_TARGET_WAY_POINT = "remove target way point";
    /// <summary>
    /// Searches towards the move target, so one must be set first.
    /// </summary>
    public const string FIND_WAY_POINT_PATH_TO_TARGET = "find way point path to target";
    public const string REMOVE_MOVE_TARGET = "remove move target";
    /// <summary>
    /// Like the other "set move target" tasks, this only sets the goal and needs a moving task
    /// after it.
    /// </summary>
    public const string SET_MOVE_TARGET_BASE = "set move target base";

    // Team play
    public const string IS_BEHAVIOUR_TYPE = "is behaviour type";
    public const string HAS_OPPOSITE_FLAG = "has opposite flag";
    public const string HAS_TEAM_FLAG = "has team flag";
    public const string IS_TEAM_FLAG_ON_BASE = "is team flag on base";
    /// <summary>
    /// The "plan" is a teammate's target: a living teammate who has the flag as target can count
    /// while no hero carries it.
    /// </summary>
    public const string HAS_TEAMMATE_WITH_OPPOSITE_FLAG_OR_CAPTURE_PLAN =
        "has teammate with opposite flag or capture plan";
    public const string HAS_TEAMMATE_WITH_TEAM_FLAG_OR_CAPTURE_PLAN = "has teammate with team flag or capture plan";
    /// <summary>
    /// A condition with a side effect: when it holds, it has replaced the bot's move target.
    /// </summary>
    public const string ESCORT_TEAMMATE_WITH_OPPOSITE_FLAG = "escort teammate with opposite flag";
    public const string ESCORT_TEAMMATE_WITH_TEAM_FLAG = "escort teammate with team flag";
    /// <summary>
    /// Fails while a hero carries the flag, whereas the team flag's task sets its goal in that case
    /// too.
    /// </summary>
    public const string SET_MOVE_TARGET_OPPOSITE_FLAG = "set move target opposite flag";
    public const string SET_MOVE_TARGET_TEAM_FLAG = "set move target team flag";
    /// <summary>
    /// Draws anew each time it runs, so a tree that repeats it before the bot arrives changes the
    /// goal on the way.
    /// </summary>
    public const string SELECT_RANDOM_DEFENCE_BASE_AREA_POINT = "select random defence base area point";
}

/// <summary>
/// Keys into the dictionary of values that a task's Fill receives.
/// </summary>
public static class TaskParameter
{
    public const string ATTACK_STATE = "attack_state";
    /// <summary>
    /// Its value is read as an EBehaviourType while the tree is being built.
    /// </summary>
    public const string BEHAVIOUR_TYPE = "behaviour_type";
}
