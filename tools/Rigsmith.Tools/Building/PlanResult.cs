namespace Rigsmith.Tools.Building;

/// <summary>The cheapest plan found for an order, which may still cost more than it pays, or why there is none.</summary>
public sealed record PlanResult(BuildPlan? Plan, string Obstacle = "");
