/*
 * Numbers the teams from 1, so an unset value matches neither.
 */
namespace Db;

public enum ETeamType
{
    Blue = 1,
    Red = 2,
}
