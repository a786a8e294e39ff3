/*
 * Reads the nicknames from their file and keeps them as one list.
 */
using Pennon.Engine.Content;

namespace Db.Heroes.Impl;

public sealed class NicknameBase(List<string> values) : INicknameBase
{
    /// <summary>
    /// Six heroes less the player leave five bots to name.
    /// </summary>
    private const int BotsInAMatch = 5;

    public List<string> Values { get; } = values;

    public static NicknameBase Load(ContentFolder content) =>
        new(content.Read("nicknames.json", root => root.List(name => name.Text(), atLeast: BotsInAMatch)));
}
