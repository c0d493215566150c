namespace ForgeDev.Extensions.Tasklets;

/// <summary>The routine holder, under the name by which the animation kit knows it.</summary>
public sealed class TaskletExtension(Component owner) : Extensions.TaskletExtension(owner);
