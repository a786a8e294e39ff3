/*
 * Fixes the entity type of linkable views to GameEntity, adding no behaviour.
 */
using Ecs.Views.Linkable.Impl.Ui;

namespace Core.Utils;

public abstract class GameLinkableUiView : LinkableUiView<GameEntity>;
