namespace Kurucu;

/// <summary>
/// Marks a class-wide field that a new game keeps: the player's settings and the names just typed for
/// the new company. Every other static field of the game starts a new game as a fresh process has it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class YeniOyundaKalirAttribute : Attribute { }
