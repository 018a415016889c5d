using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Runnel.Tests;

/// <summary>A server on loopback that answers with whatever bytes it is told to, HTTP or not.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly List<TcpClient> m_Clients = [];
    private readonly Thread m_Thread;

    public ScriptedServer()
    {
        m_Listener.Start();
        Url = $"http://{m_Listener.LocalEndpoint}/";
        m_Thread = new Thread(Serve);
        m_Thread.Start();
    }

    public string Url { get; }

    /// <summary>What is sent before the connection is closed; null to keep it open and say nothing.</summary>
    public string? Reply { get; set; }

    /// <summary>The requests so far, each with its head and its body.</summary>
    public List<string> Requests { get; } = [];

    public static string Http(string body, string status = "200 OK") =>
        $"HTTP/1.1 {status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        m_Listener.Stop();
        m_Thread.Join();
        m_Clients.ForEach(client => client.Dispose());
    }

    private static string ReadRequest(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        var head = new StringBuilder();
        char[] body = [];
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            head.AppendLine(line);
            if (line.Split(": ") is ["Content-Length", var written] && int.TryParse(written, out int length))
            {
                body = new char[length];
            }
        }

        reader.ReadBlock(body);
        return head.Append(body).ToString();
    }

    private void Serve()
    {
        while (true)
        {
            try
            {
                TcpClient client = m_Listener.AcceptTcpClient();
                m_Clients.Add(client);
                Requests.Add(ReadRequest(client.GetStream()));
                if (Reply is { } reply)
                {
                    client.GetStream().Write(Encoding.UTF8.GetBytes(reply));
                    client.Close();
                }
            }
            catch (IOException)
            {
                // The game hangs up on an answer that is too long.
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }
}
