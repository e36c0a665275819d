using System.Globalization;

namespace Springtail.Core.LiveOps;

/// <summary>The pattern of a generated mission. Its texts name the goals by the keys of their conditions.</summary>
[JSONTransferrable]
public class MissionTemplate
{
    [JSONTransferrable] public string titleTemplate = "";
    [JSONTransferrable] public string descriptionTemplate = "";
    [JSONTransferrable] public string? icon;
    [JSONTransferrable] public MissionConditionTemplate[] conditionTemplates = [];
    [JSONTransferrable] public CommodityValue? reward;
    [JSONTransferrable] public CurrencyValue? skipPrice;
    [JSONTransferrable] public int level = Mission.ANY_LEVEL;
    [JSONTransferrable] public string? scene;

    /// <summary>The scale applies to the goals and to the reward, not to the price of skipping.</summary>
    public Mission generateNewMission(string id, float difficulty, float limitScale)
    {
        var conditions = Array.ConvertAll(conditionTemplates, template => template.generateNewCondition(difficulty, limitScale));
        var goals = new StringTemplate.Replaces();
        foreach (var condition in conditions)
            goals.TryAdd(condition.key, ((int)MathF.Round(condition.value)).ToString(CultureInfo.InvariantCulture));
        return new()
        {
            id = id,
            title = StringTemplate.fill(titleTemplate, goals),
            description = StringTemplate.fill(descriptionTemplate, goals),
            icon = icon,
            conditions = conditions,
            reward = reward == null ? null : new() { target = reward.target, amount = reward.amount * limitScale },
            skipPrice = skipPrice == null ? null : new() { target = skipPrice.target, amount = skipPrice.amount },
            level = level,
            scene = scene,
        };
    }
}
