/*
 * Exposes the whole list of nicknames, leaving the choice to the caller.
 */
namespace Db.Heroes;

public interface INicknameBase
{
    List<string> Values { get; }
}
