using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>The answer to a request: the new order, a refusal to show, or neither when the list is full.</summary>
public readonly record struct OrderRequestResult(Order? Order = null, FinishMessage? Refusal = null);
