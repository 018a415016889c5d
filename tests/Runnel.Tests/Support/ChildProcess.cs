using System.Diagnostics;
using System.Text;

namespace Runnel.Tests;

/// <summary>What a program returned, and what it wrote on each stream.</summary>
public readonly record struct ProgramRun(int ExitCode, string Output, string Errors);

/// <summary>
/// A program that a test starts. Both its streams are read as they come, so that it never stops on a full pipe, and it
/// is killed with everything it started when it runs too long or the test is done with it.
/// </summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>
    /// The most that a wait may take. Every wait ends as soon as the program has done what it waits for, so this only
    /// bounds one that is stuck; a machine whose cores each run several busy programs beside it still finishes in it.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private static readonly Encoding s_Utf8 = new UTF8Encoding(false);

    private readonly Process m_Process;
    private readonly Capture m_Output;
    private readonly Capture m_Errors;

    /// <summary>Starts a program, with a text on its input if one is given.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, string? input = null)
        : this(new ProcessStartInfo(program, arguments), input)
    {
    }

    /// <summary>Starts a program as described, in an environment of its own perhaps, and takes over its streams.
    /// </summary>
    public ChildProcess(ProcessStartInfo start, string? input = null)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        (start.StandardOutputEncoding, start.StandardErrorEncoding) = (s_Utf8, s_Utf8);
        if (input is not null)
        {
            (start.RedirectStandardInput, start.StandardInputEncoding) = (true, s_Utf8);
        }

        m_Process = Process.Start(start)!;
        (m_Output, m_Errors) = (new Capture(m_Process.StandardOutput), new Capture(m_Process.StandardError));
        if (input is not null)
        {
            m_Process.StandardInput.Write(input);
            m_Process.StandardInput.Close();
        }
    }

    /// <summary>Whether the program has ended.</summary>
    public bool HasExited => m_Process.HasExited;

    /// <summary>Runs a program to its end.</summary>
    public static ProgramRun Run(string program, IEnumerable<string> arguments, string? input = null)
    {
        using var child = new ChildProcess(program, arguments, input);
        return child.WaitForExit();
    }

    /// <summary>The next line of the output, or null at its end; fails when none comes in time.</summary>
    public string? ReadLine() => m_Output.ReadLine();

    /// <summary>Waits for the end, and fails, killing the program, when it does not come in time.</summary>
    public ProgramRun WaitForExit()
    {
        string program = m_Process.StartInfo.FileName;
        if (!m_Process.WaitForExit(Patience))
        {
            Kill();
            Assert.Fail($"{program} did not end in time.");
        }

        // A program that has ended can no longer be asked for its children, so they are not killed.
        Assert.True(
            m_Output.WaitForEnd() && m_Errors.WaitForEnd(), $"{program} ended, but what it started holds its output.");

        return new ProgramRun(m_Process.ExitCode, m_Output.Text, m_Errors.Text);
    }

    /// <summary>Sends a signal, named as the kill command names it, without waiting for the program to heed it.
    /// </summary>
    public void Signal(string signal) => Run("kill", ["-s", signal, $"{m_Process.Id}"]);

    /// <summary>Kills the program and all that it started, and waits for the program to end.</summary>
    public void Kill()
    {
        m_Process.Kill(entireProcessTree: true);
        m_Process.WaitForExit();
    }

    public void Dispose()
    {
        if (!m_Process.HasExited)
        {
            Kill();
        }

        m_Process.Dispose();
    }

    /// <summary>One of the program's streams, read to its end in the background.</summary>
    private sealed class Capture
    {
        private const int CHUNK = 4096;

        private readonly StringBuilder m_Text = new();
        private readonly Task m_Reading;
        private int m_LineStart;
        private bool m_IsEnded;

        public Capture(StreamReader reader) => m_Reading = Read(reader);

        /// <summary>All that the program has written, in full once the stream has ended.</summary>
        public string Text
        {
            get
            {
                lock (m_Text)
                {
                    return m_Text.ToString();
                }
            }
        }

        public bool WaitForEnd() => m_Reading.Wait(Patience);

        public string? ReadLine()
        {
            var waited = Stopwatch.StartNew();
            lock (m_Text)
            {
                for (int end = m_LineStart; ; end++)
                {
                    while (end == m_Text.Length && !m_IsEnded)
                    {
                        TimeSpan left = Patience - waited.Elapsed;
                        Assert.True(left > TimeSpan.Zero && Monitor.Wait(m_Text, left), "Waited in vain for a line.");
                    }

                    if (end == m_Text.Length || m_Text[end] == '\n')
                    {
                        string? line = end == m_LineStart && end == m_Text.Length ? null
                            : m_Text.ToString(m_LineStart, end - m_LineStart);
                        m_LineStart = Math.Min(end + 1, m_Text.Length);
                        return line;
                    }
                }
            }
        }

        private async Task Read(StreamReader reader)
        {
            char[] chunk = new char[CHUNK];
            try
            {
                for (int count; (count = await reader.ReadAsync(chunk).ConfigureAwait(false)) > 0;)
                {
                    lock (m_Text)
                    {
                        m_Text.Append(chunk, 0, count);
                        Monitor.PulseAll(m_Text);
                    }
                }
            }
            finally
            {
                lock (m_Text)
                {
                    m_IsEnded = true;
                    Monitor.PulseAll(m_Text);
                }
            }
        }
    }
}
