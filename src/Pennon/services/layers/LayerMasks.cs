/*
 * Offers layer masks for single layers and combinations, built from the names in Layers. Each
 * property reads a private Mask, which holds only names until its Value is first asked for and
 * then keeps the result. Setting up this class therefore does not call LayerTable.
 */
namespace Core.Utils;

public static class LayerMasks
{
    private static readonly Mask _player = new(Layers.Player);
    private static readonly Mask _ai = new(Layers.Ai);
    private static readonly Mask _aiAndPlayer = new(Layers.Ai, Layers.Player);
    private static readonly Mask _interactable = new(Layers.Interactable);
    private static readonly Mask _ground = new(Layers.Ground);
    private static readonly Mask _floor = new(Layers.Floor);
    private static readonly Mask _groundAndFloor = new(Layers.Ground, Layers.Floor);
    private static readonly Mask _interactableAndAi = new(Layers.Interactable, Layers.Ai);
    private static readonly Mask _interactableAndCollider = new(Layers.Interactable, Layers.Collider);
    /// <summary>
    /// Lists all seven names that Layers declares. A layer added there joins this mask only when it
    /// is added here too.
    /// </summary>
    private static readonly Mask _all = new(
        Layers.Default,
        Layers.Player,
        Layers.Interactable,
        Layers.Ground,
        Layers.Floor,
        Layers.Ai,
        Layers.Collider
    );

    public static int Player => _player.Value;
    public static int Ai => _ai.Value;
    public static int AiAndPlayer => _aiAndPlayer.Value;
    public static int Interactable => _interactable.Value;
    public static int Ground => _ground.Value;
    public static int Floor => _floor.Value;
    public static int GroundAndFloor => _groundAndFloor.Value;
    public static int InteractableAndAi => _interactableAndAi.Value;
    public static int InteractableAndCollider => _interactableAndCollider.Value;
    public static int All => _all.Value;

    private sealed class Mask(params string[] layerNames)
    {
        private int? _value;

        /// <summary>
        /// Null means not yet looked up, so a mask of 0 is kept like any other. Later changes to
        /// the table are not seen.
        /// </summary>
        public int Value => _value ??= LayerTable.GetMask(layerNames);
    }
}
