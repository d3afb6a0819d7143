namespace Rigsmith.Core.Orders;

/// <summary>The video cards of a workstation order: a part of the model's name, how many, and what they pay.</summary>
public readonly record struct GPUReqStruct(string Name, int Count, int Reward);
