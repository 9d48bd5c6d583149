/*
 * Gives web tests a local HTTP server, and helpers that keep the game's frames running while real
 * time passes. The constructor starts listening and leaves an accept loop on the thread pool; each
 * connection gets its own task, which records the path, asks the test's function for an answer and
 * closes the connection after acting on it. One cancellation token, triggered by Dispose, ends the
 * loop and the waits.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmo.Services.Tests;

/// <summary>A small web server on the loopback address whose answers a test chooses, down to never answering.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers can run side by side.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();

    public LoopbackServer(Func<string, Answer> answer)
    {
        // Listening starts before the constructor returns, so Address already holds the real port.
        listener.Start();
        Task.Run(() => Serve(answer));
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>
    /// Connection tasks add to this under a lock on the list itself, before the answer is chosen.
    /// </summary>
    public List<string> Requests { get; } = [];

    public abstract record Answer;

    public sealed record Reply(string Body, int Status = 200, int DelayMs = 0, string Type = "text/plain") : Answer
    {
        /// <summary>
        /// When set, these are sent in place of Body, for content that is not text.
        /// </summary>
        public byte[]? Bytes { get; init; }
    }

    /// <summary>Takes the request and says nothing until the client gives up.</summary>
    public sealed record Silent : Answer;

    /// <summary>Promises a long body, sends a little of it and hangs up.</summary>
    public sealed record Broken : Answer;

    async Task Serve(Func<string, Answer> answer)
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception)
            {
                return;
            }
            // Not awaited, so a silent or delayed answer does not hold up the next connection.
            _ = Task.Run(() => Handle(client, answer));
        }
    }

    async Task Handle(TcpClient client, Func<string, Answer> answer)
    {
        using (client)
        {
            var stream = client.GetStream();
            var reader = new StreamReader(stream, Encoding.ASCII);
            string requestLine = await reader.ReadLineAsync() ?? "";
            // Skips the headers up to the blank line, or to the end of the stream; a request body
            // is not read.
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            // "GET /a?b=1 HTTP/1.1" gives "/a?b=1"; a line without two parts gives an empty path.
            string path = requestLine.Split(' ') is [_, var target, ..] ? target : "";
            lock (Requests) Requests.Add(path);
            switch (answer(path))
            {
                case Reply reply:
                    // The empty continuation absorbs the cancellation, so Dispose cuts the delay
                    // short without an exception here.
                    await Task.Delay(reply.DelayMs, stop.Token).ContinueWith(_ => { });
                    byte[] body = reply.Bytes ?? Encoding.UTF8.GetBytes(reply.Body);
                    string head = $"HTTP/1.1 {reply.Status} X\r\nContent-Type: {reply.Type}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                    await Write(stream, [.. Encoding.ASCII.GetBytes(head), .. body]);
                    break;
                case Silent:
                    await Task.Delay(Timeout.Infinite, stop.Token).ContinueWith(_ => { });
                    break;
                case Broken:
                    // Sends 10 of the 5000 promised body bytes; leaving the using block then
                    // closes the connection.
                    await Write(stream, Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 5000\r\n\r\n{\"Items\":["));
                    break;
            }
        }
    }

    static async Task Write(NetworkStream stream, byte[] bytes)
    {
        try
        {
            // The client may have hung up already, for example after its own timeout, and that
            // must not fail the task.
            await stream.WriteAsync(bytes);
        }
        catch (IOException) { }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}

static class RealTime
{
    /// <summary>Plays frames until something is true, for at most some seconds of real time, as a web answer takes real time.</summary>
    public static Player FramesUntil(this Player game, Func<bool> condition, double seconds = 15)
    {
        var limit = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            // The condition is tested first, so one that already holds plays no frame and cannot
            // time out.
            if (DateTime.UtcNow > limit) throw new TimeoutException($"Still waiting after {seconds} s of real time.");
            game.Frames();
            // Yields real time to the server's tasks between frames.
            Thread.Sleep(5);
        }
        return game;
    }

    /// <summary>Plays frames for some seconds of real time.</summary>
    public static Player FramesFor(this Player game, double seconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < end)
        {
            game.Frames();
            Thread.Sleep(5);
        }
        return game;
    }
}
