/*
 * Builds the name lists for picking a condition's first expression and the second one it is
 * compared with. The first list is put together from runs of neighbouring enum members, chosen by
 * the caller's flags and by the kind of entity behind the target. The lists for the second
 * expression filter the table in SelectionExpressions instead, and carry no blank entries. A null
 * target yields an empty list, while a target for which no run is wanted yields all names.
 */
using static VYN.Creatures.Objects.SelectionExpressionType;

namespace VYN.Creatures.Objects;

// The lists of names from which a tool lets a condition's expressions be picked. An empty list gives way to all names.
public partial class SelectionConditionObject
{
    private const string EndOfRun = " ";

    /// <summary>
    /// The longer words must come before Target; otherwise ActiveTargetAge would shrink to
    /// ActiveAge and match nothing else.
    /// </summary>
    private static readonly string[] SubjectWords = ["Own", "ActiveTarget", "LastTarget", "Target"];

    /// <summary>What a condition of that target may test, in runs of related names that each end with a blank entry.</summary>
    public List<string> GetSelectionExpressions(
        TargetObject? target, bool owner, bool candidate, bool activeTarget, bool lastTarget, bool environment, bool system) =>
        target is null
            ? []
            : OrAll(
            [
                .. Run(owner, Between(OwnGameObject, OwnerIsSelectedByTarget)),
                .. Run(activeTarget, Between(ActiveTargetGameObject, ActiveTargetOdourRange)),
                .. Run(lastTarget, Between(LastTargetGameObject, LastTargetOdourRange)),
                .. candidate ? RunsFor(target.EntityComponent) : [],
                .. Run(environment, Between(EnvironmentTimeHour, EnvironmentWeather)),
                .. Run(system, [SystemInputKey, SystemInputAxis]),
            ]);

    /// <summary>The other expressions that ask the same of someone else.</summary>
    public List<string> GetValueSelectionExpressions(SelectionExpressionType type)
    {
        // ActiveTargetAge leaves the stem Age, which finds OwnAge, LastTargetAge and TargetAge.
        // The comparison heeds case, so OwnDamage stays out.
        var stem = SubjectWords.Aggregate(SelectionTools.TypeToStr(type), (name, word) => name.Replace(word, "", StringComparison.Ordinal));
        return OthersThan(type, row => row.Name.Contains(stem, StringComparison.Ordinal));
    }

    /// <summary>The other expressions of the same data type.</summary>
    public List<string> GetValueSelectionExpressionsByType(SelectionExpressionType expression) =>
        OthersThan(expression, row => row.DataType == SelectionTools.DataType(expression));

    /// <summary>
    /// A null entity fails each type test, which leaves just the runs that need no entity.
    /// </summary>
    private static string[] RunsFor(VYNCreatureEntity? entity) =>
    [
        .. Run(true, [TargetIsActive, TargetIsLastTarget, TargetName, TargetEntityType, TargetGameObject, TargetTime, TargetTimeTotal]),
        .. Run(entity is not null, [TargetAge, TargetIsDestroyed, TargetDurability, TargetDurabilityInPercent]),
        .. Run(true, [TargetHasParent, TargetParentName, TargetZoneName]),
        .. Run(true, Between(TargetDistance, TargetLastKnownPositionDistance)),
        .. Run(true, Between(TargetIsInFieldOfView, TargetSmellabilityByDistance)),
        .. Run(entity is VYNCreatureMarker or VYNCreatureControl, Between(TargetOdour, TargetOdourRange)),
        .. Run(
            entity is VYNCreaturePlant or VYNCreaturePlayer or VYNCreatureItem or VYNCreatureControl,
            Between(TargetSlot0Amount, TargetSlot9MaxAmount)),
        .. Run(entity is VYNCreatureControl, Between(CreatureActiveTargetGameObject, CreatureTrophicLevel)),
    ];

    /// <summary>
    /// Both ends are included, and the run follows the enum's numbers: EnvironmentTimeHour (227) to
    /// EnvironmentWeather (234) gives eight names. A member inserted between the ends joins the run
    /// by itself.
    /// </summary>
    private static IEnumerable<SelectionExpressionType> Between(SelectionExpressionType first, SelectionExpressionType last) =>
        Enumerable.Range(0, last - first + 1).Select(step => first + step);

    /// <summary>
    /// An unwanted run adds no blank entry either.
    /// </summary>
    private static string[] Run(bool wanted, IEnumerable<SelectionExpressionType> types) =>
        wanted ? [.. types.Select(SelectionTools.TypeToStr), EndOfRun] : [];

    /// <summary>
    /// Names come in the table's order, which is that of the enum.
    /// </summary>
    private static List<string> OthersThan(SelectionExpressionType type, Func<SelectionExpressions.Row, bool> suits) =>
        OrAll([.. from row in SelectionExpressions.Table where row.Type != type && suits(row) select row.Name]);

    private static List<string> OrAll(List<string> names) => names.Count > 0 ? names : [.. SelectionTools.ToArray()];
}
