namespace Strovane.Game;

/// <summary>The data asset that holds the worker template.</summary>
public sealed class EmployeeList
{
    public Template<EmployeeScript> employees = null!;
}
