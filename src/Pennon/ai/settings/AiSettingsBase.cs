/*
 * Looks up the tuning record of a hero type by a linear search; the first match wins, and a
 * missing type throws.
 */
using Db.Heroes;

namespace Db.Ai.Impl;

public sealed class AiSettingsBase(List<AiSettingsVo> settings) : IAiSettingsBase
{
    public List<AiSettingsVo> Settings => settings;

    public AiSettingsVo Get(EHeroType heroType) =>
        settings.Find(record => record.HeroType == heroType)
        ?? throw new Exception($"[{nameof(AiSettingsBase)}] Cannot find settings for enemy type: {heroType}");
}
