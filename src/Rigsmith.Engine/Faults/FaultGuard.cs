using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Rigsmith.Engine.Faults;

/// <summary>Where every fault that the scene meets ends: told to its listener now, or once the frame is done.</summary>
/// <remarks>
/// <para>
/// A fault is met in one of four places, and each leaves out only what failed, so that the game goes on:
/// </para>
/// <list type="bullet">
/// <item>a handler, timer or other action run through <see cref="Run"/> (input, the clock, the window's loop);</item>
/// <item>a node's layout, in <c>Node.Measure</c> and <c>Node.Arrange</c>, which leave the node out;</item>
/// <item>a node's drawing, in <c>Node.Draw</c>, where the painter puts the canvas back as it was;</item>
/// <item>a picture's drawing code, in <c>SpriteCache</c>, which keeps a blank picture.</item>
/// </list>
/// <para>
/// The last three are met while the tree is laid out or drawn. They are held here and told, in the order met, once
/// the frame is whole, so that no listener changes the tree in the middle of it.
/// </para>
/// <para>
/// Its own frames are hidden from the stack traces of what it catches: they say only that the guard caught it, and
/// optimisation folds them into each other as the game runs, so that one fault would show two ways.
/// </para>
/// </remarks>
[StackTraceHidden]
internal sealed class FaultGuard
{
    private readonly List<Exception> held = [];

    /// <summary>With no listener, a fault goes on up, as tests want it.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Runs an action so that an exception in it is told and the scene goes on.</summary>
    public void Run(Action action) => Run(static action => action(), action);

    /// <summary>As <see cref="Run(Action)"/>, for an action that takes no closure, such as each frame's.</summary>
    /// <remarks>
    /// Never folded into its caller: the frame that catches a fault is the last of its stack, and must be the guard's
    /// own, which belongs to no kind of fault, and not that of whichever caller optimisation folded it into.
    /// </remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception fault) when (Faulted is not null)
        {
            Faulted(fault);
        }
    }

    /// <summary>Keeps a fault met in the middle of a frame, for <see cref="TellHeld"/>.</summary>
    public void Hold(Exception fault) => held.Add(fault);

    /// <summary>Tells the faults held since the last time, and forgets them.</summary>
    public void TellHeld()
    {
        if (held.Count == 0)
            return;

        var taken = held.ToArray();
        held.Clear();
        foreach (var fault in taken)
            Tell(fault);
    }

    private void Tell(Exception fault)
    {
        if (Faulted is null)
            ExceptionDispatchInfo.Throw(fault);

        Faulted(fault);
    }
}
