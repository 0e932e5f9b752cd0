namespace VYN.Creatures.Objects;

/// <summary>The names and data types of selection expressions.</summary>
public static class SelectionTools
{
    /// <summary>The expression that a stored number and name stand for. The name decides, and the number is mended to match.</summary>
    public static SelectionExpressionType Type(ref SelectionExpressionType stored, string key) =>
        TypeToStr(stored) == key ? stored : stored = StrToType(key);

    /// <summary>The first expression for a name that none has.</summary>
    public static SelectionExpressionType StrToType(string key)
    {
        foreach (var row in SelectionExpressions.Table)
        {
            if (row.Name == key)
                return row.Type;
        }
        return default;
    }

    public static string TypeToStr(SelectionExpressionType type) =>
        SelectionExpressions.Of(type) is var row && row.Type == type ? row.Name : type.ToString();

    /// <summary>All names, in order of value.</summary>
    public static string[] ToArray() => Array.ConvertAll(SelectionExpressions.Table, static row => row.Name);

    /// <summary>Whether the expression's name begins with that text.</summary>
    public static bool ExpressionContains(string type, SelectionExpressionType expression) =>
        TypeToStr(expression).StartsWith(type, StringComparison.Ordinal);

    public static SelectionExpressionDataType DataType(SelectionExpressionType type) => SelectionExpressions.Of(type).DataType;

    public static bool IsNumericValue(SelectionExpressionType type) =>
        DataType(type) is SelectionExpressionDataType.NUMBER or SelectionExpressionDataType.DYNAMICNUMBER;

    public static bool IsDynamicValue(SelectionExpressionType type) => DataType(type) == SelectionExpressionDataType.DYNAMICNUMBER;

    public static bool IsStringValue(SelectionExpressionType type) => DataType(type) == SelectionExpressionDataType.STRING;

    public static bool IsBooleanValue(SelectionExpressionType type) => DataType(type) == SelectionExpressionDataType.BOOLEAN;

    public static bool IsEnumValue(SelectionExpressionType type) => DataType(type) == SelectionExpressionDataType.ENUM;

    public static bool IsObjectValue(SelectionExpressionType type) => DataType(type) == SelectionExpressionDataType.OBJECT;

    public static bool IsKeyCodeValue(SelectionExpressionType type) => DataType(type) == SelectionExpressionDataType.KEYCODE;

    public static bool IsAxisValue(SelectionExpressionType type) => DataType(type) == SelectionExpressionDataType.AXIS;

    /// <summary>It takes all six comparisons, and not just "is" and "is not".</summary>
    public static bool NeedLogicalOperator(SelectionExpressionType type) => IsNumericValue(type);

    internal static SelectionStatus StatusOf(bool valid) => valid ? SelectionStatus.VALID : SelectionStatus.INVALID;
}
