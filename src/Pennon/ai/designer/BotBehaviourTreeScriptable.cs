/*
 * Adds a distinct type for bot trees, with no state or behaviour of its own.
 */
using BehaviourTreeDesigner;

namespace Game.Ai;

public sealed class BotBehaviourTreeScriptable(string name, string xml) : BehaviourTreeScriptable(name, xml);
