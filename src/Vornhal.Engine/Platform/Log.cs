namespace Vornhal.Engine;

/// <summary>Diagnostics and faults. The host decides where the lines go.</summary>
public static class Log
{
    /// <summary>Receives each line, from any thread.</summary>
    public static Action<string>? Sink { get; set; }

    /// <summary>Told of each exception; tests and playtests fail on it.</summary>
    public static Action<Exception>? FaultSink { get; set; }

    /// <summary>Switches diagnostics; faults are always written.</summary>
    public static bool DiagnosticsEnabled { get; set; } = true;

    public static void Info(string message)
    {
        if (DiagnosticsEnabled)
            Sink?.Invoke(message);
    }

    public static void Fault(Exception fault)
    {
        Sink?.Invoke($"EXCEPTION {fault}");
        FaultSink?.Invoke(fault);
    }

    /// <summary>Runs game code so that an exception ends that code alone.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            Fault(fault);
        }
    }
}
