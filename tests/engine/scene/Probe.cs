/*
 * Passes each lifecycle callback of a component to a delegate as one short word, which the tests
 * log, count or answer with an exception.
 */
namespace Corvane.Engine.Tests;

/// <summary>Notes its callbacks in a journal, and lets a test act inside them.</summary>
internal sealed class Probe : Component
{
    public Action<string>? Called;

    /// <summary>
    /// Called is set before Add, so callbacks raised while adding are noted too; the target's name
    /// is read anew at each call.
    /// </summary>
    public static Probe On(SceneObject target, List<string> journal) =>
        target.Add(new Probe { Called = call => journal.Add($"{target.Name}.{call}") });

    protected override void OnCreate() => Called?.Invoke("create");

    protected override void OnEnable() => Called?.Invoke("enable");

    protected override void OnStart() => Called?.Invoke("start");

    protected override void OnStep() => Called?.Invoke("step");

    protected override void OnUpdate() => Called?.Invoke("update");

    protected override void OnLateUpdate() => Called?.Invoke("late");

    protected override void OnDisable() => Called?.Invoke("disable");

    protected override void OnDestroy() => Called?.Invoke("destroy");
}
