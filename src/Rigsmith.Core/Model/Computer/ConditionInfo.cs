namespace Rigsmith.Core.Model;

/// <summary>
/// What broke in one wear roll of a computer: the parts' names and, in the same order, their pictures.
/// </summary>
public readonly record struct ConditionInfo(string ComputerName, List<string> PartsName, List<string> PartsImages)
{
    public bool isBreaking => PartsName.Count > 0;
}
