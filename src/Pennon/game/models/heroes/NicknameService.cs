/*
 * Draws random nicknames from the base without putting any back.
 */
using Db.Heroes;

namespace Game.Models.Heroes.Impls;

public sealed class NicknameService(INicknameBase nicknameBase) : INicknameService
{
    public List<string> GetRandomNicknames(int count)
    {
        // Each draw shortens this copy, so the base keeps its names and must hold at least as many
        // as are asked for.
        List<string> left = [.. nicknameBase.Values];
        List<string> drawn = [];
        while (drawn.Count < count)
        {
            var index = Rng.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return drawn;
    }
}
