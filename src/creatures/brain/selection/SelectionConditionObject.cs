/*
 * Holds the settings and the last result of one test; the testing itself is done elsewhere. Both
 * expressions are kept as names and turned into enum values when their properties are read, so
 * code here and outside should go through ExpressionType and ExpressionValue, not through the
 * fields. ResetStatus clears the result before a new check, and the two string methods only serve
 * display.
 */
namespace VYN.Creatures.Objects;

/// <summary>One test of one expression, against a constant or a second expression.</summary>
public partial class SelectionConditionObject : VYNObject
{
    public bool Enabled = true;
    /// <summary>
    /// UNCHECKED and a failed test both make IsValid false; read this field to tell them apart.
    /// </summary>
    [KeptOnCopy] public SelectionStatus Status;
    public bool ShowOwner = true, ShowActiveTarget = true, ShowLastTarget = true, ShowTarget = true;
    public bool ShowEnvironment = true, ShowSystem = true, ShowAll;

    /// <summary>A position condition that holds notes where the candidate is.</summary>
    public bool UseUpdateLastPosition;

    /// <summary>The first condition's also says how its group joins the groups before.</summary>
    public ConditionalOperatorType ConditionType;

    public LogicalOperatorType Operator;
    public float FloatValue;

    /// <summary>The constant for enumerations.</summary>
    public int IntegerValue;

    /// <summary>The constant for texts, and the name of a zone.</summary>
    public string StringValue = "";

    public Key KeyCodeValue = Key.Escape;
    public AxisInputData AxisValue;
    public bool BooleanValue;
    public TargetSelectorPositionType PositionType;
    public Vector3 PositionVector;

    /// <summary>Numbers and texts are compared with <see cref="ExpressionValue"/>, as objects always are.</summary>
    public bool UseDynamicValue;

    /// <summary>
    /// Each name starts in step with its enum field below, so a new condition tests the creature's
    /// own fitness.
    /// </summary>
    private string m_ExpressionTypeKey = nameof(SelectionExpressionType.OwnFitness);
    private string m_ExpressionValueKey = nameof(SelectionExpressionType.OwnFitness);
    private SelectionExpressionType m_ExpressionType = SelectionExpressionType.OwnFitness;
    private SelectionExpressionType m_ExpressionValue = SelectionExpressionType.OwnFitness;

    public SelectionConditionObject() { }

    public SelectionConditionObject(ConditionalOperatorType join) => ConditionType = join;

    public SelectionConditionObject(ConditionalOperatorType join, SelectionExpressionType expression) : this(join) =>
        ExpressionType = expression;

    public SelectionConditionObject(SelectionConditionObject? source) => Copy(source);

    public SelectionExpressionType ExpressionType
    {
        // The name decides; the enum field is passed by reference to take the value resolved from
        // it.
        get => SelectionTools.Type(ref m_ExpressionType, m_ExpressionTypeKey);
        // Only the name is written here, so the enum field may lag behind until the next read.
        set => m_ExpressionTypeKey = SelectionTools.TypeToStr(value);
    }

    public SelectionExpressionType ExpressionValue
    {
        get => SelectionTools.Type(ref m_ExpressionValue, m_ExpressionValueKey);
        set => m_ExpressionValueKey = SelectionTools.TypeToStr(value);
    }

    public bool IsValid { get => Status == SelectionStatus.VALID; set => Status = SelectionTools.StatusOf(value); }

    public void Copy(SelectionConditionObject? source)
    {
        // The expressions are carried over through their properties, and the copy starts as not
        // valid whatever the source's result was.
        if (OwnSettings.Copy(source, this))
            (ExpressionType, ExpressionValue, IsValid) = (source.ExpressionType, source.ExpressionValue, false);
    }

    public void ResetStatus() => Status = SelectionStatus.UNCHECKED;

    /// <summary>
    /// Any join other than OR reads as AND.
    /// </summary>
    public string ConditionToString() => ConditionType == ConditionalOperatorType.OR ? "OR" : "AND";

    /// <summary>
    /// The guarded arm must stay first, since it overrides the symbols for expressions that take no
    /// comparison. There NOT reads "IS NOT" and every other operator, even LESS, reads "IS".
    /// </summary>
    public string OperatorToString() => Operator switch
    {
        _ when !SelectionTools.NeedLogicalOperator(ExpressionType) => Operator == LogicalOperatorType.NOT ? "IS NOT" : "IS",
        LogicalOperatorType.EQUAL => "==",
        LogicalOperatorType.NOT => "!=",
        LogicalOperatorType.LESS => "<",
        LogicalOperatorType.LESS_OR_EQUAL => "<=",
        LogicalOperatorType.GREATER => ">",
        LogicalOperatorType.GREATER_OR_EQUAL => ">=",
        _ => "",
    };
}
