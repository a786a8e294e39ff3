/*
 * Declares the layer names as constants, which LayerMasks uses to build its masks. Three of them
 * also have an id here, looked up in LayerTable on first read.
 */
namespace Core.Utils;

public static class Layers
{
    public const string Default = "Default";
    public const string Player = "Player";
    public const string Ground = "Ground";
    public const string Floor = "Floor";
    public const string Ai = "Ai";
    public const string Interactable = "Interactable";
    public const string Collider = "Collider";

    private static readonly Layer _player = new(Player);
    private static readonly Layer _interactable = new(Interactable);
    private static readonly Layer _default = new(Default);

    public static int PlayerLayer => _player.Id;
    public static int InteractableLayer => _interactable.Id;
    public static int DefaultLayer => _default.Id;

    private sealed class Layer(string name)
    {
        private int? _id;

        /// <summary>
        /// Whatever number the first lookup gives is kept, so the table must know the name by then.
        /// </summary>
        public int Id => _id ??= LayerTable.NameToLayer(name);
    }
}
