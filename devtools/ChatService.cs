/*
 * Answers chat, position and command requests over HTTP from collections held in memory, so a
 * restart begins empty. Run opens a listener and hands it to Serve, which passes each request's
 * query string to Answer and writes back the text it returns. Answer picks the action from "act",
 * the room from "no" and the data from "val", whose fields are split by "<>". Requests are handled
 * in turn on the calling thread, so the collections are used without locks.
 */
using System.Net;
using System.Text;

namespace Tolvane.DevTools;

/// <summary>
/// A small chat service for trying the school's chat and ghosts on one machine: it keeps, in memory, the last chat
/// lines of each room, the last position of each player and the commands waiting for each player.
/// </summary>
internal sealed class ChatService
{
    private const int KeptLines = 40;

    private readonly Dictionary<string, List<string>> chats = [];
    private readonly Dictionary<string, Dictionary<string, string>> positions = [];
    private readonly List<(string Sender, string Target, string Command)> commands = [];

    public static int Run(string[] args)
    {
        // Exactly one argument that parses as an integer sets the port; anything else gives 8787.
        var port = args is [var given] && int.TryParse(given, out var number) ? number : 8787;
        using var listener = Listen($"http://127.0.0.1:{port}/");
        Console.WriteLine($"chat service at http://127.0.0.1:{port}/ (set \"chatServer\" to it); Ctrl-C ends it");
        new ChatService().Serve(listener);
        return 0;
    }

    /// <summary>A started listener for <paramref name="address"/>, which ends with a "/".</summary>
    public static HttpListener Listen(string address)
    {
        var listener = new HttpListener();
        listener.Prefixes.Add(address);
        listener.Start();
        return listener;
    }

    /// <summary>Answers requests one at a time until the listener is closed.</summary>
    public void Serve(HttpListener listener)
    {
        try
        {
            while (listener.IsListening)
            {
                var context = listener.GetContext();
                var reply = Encoding.UTF8.GetBytes(Answer(context.Request.QueryString));
                context.Response.ContentType = "text/plain; charset=utf-8";
                // The length counts encoded bytes, which can exceed the number of characters.
                context.Response.ContentLength64 = reply.Length;
                context.Response.OutputStream.Write(reply);
                context.Response.Close();
            }
        }
        catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
        {
            // The listener was closed while waiting.
        }
    }

    private string Answer(System.Collections.Specialized.NameValueCollection query)
    {
        var room = query["no"] ?? "0";
        var value = query["val"] ?? "";
        var fields = value.Split("<>");
        switch (query["act"])
        {
            case "add" when fields.Length >= 2:
                var lines = Room(chats, room);
                // The first colon ends the bracketed part and later ones stay in the text:
                // "Ann<>red:hi:there" is kept as "Ann (red): hi:there".
                lines.Add(fields[0] + " (" + fields[1].Split(':')[0] + "): " + string.Join(':', fields[1].Split(':').Skip(1)));
                if (lines.Count > KeptLines) lines.RemoveAt(0);
                return "";
            case "pos" when fields.Length >= 2:
                // Leaving the other rooms first keeps a player in one room at a time.
                foreach (var other in positions.Values) other.Remove(fields[0]);
                Room(positions, room)[fields[0]] = fields[1];
                return "";
            case "set" when fields.Length >= 3:
                commands.Add((fields[0], fields[1], fields[2]));
                return "";
            case "unset":
                // Reading with "cmd" removes nothing; a command waits until "unset" names its
                // target as the whole value.
                commands.RemoveAll(command => command.Target == value);
                return "";
            case "chat":
                // Newest line first. AsEnumerable selects the LINQ Reverse, as the list's own
                // would reorder the stored lines and return nothing.
                return string.Join('\n', Room(chats, room).AsEnumerable().Reverse());
            case "user":
                return string.Join('\n', Room(positions, room).Select(player => player.Key + "<>" + player.Value));
            case "cmd":
                return string.Join('\n', commands.Select(command => command.Sender + "<>" + command.Target + "<>" + command.Command));
            default:
                return "";
        }
    }

    /// <summary>
    /// Stores a new collection for an unknown room, even on a read, so what callers add to the
    /// result is kept.
    /// </summary>
    private static T Room<T>(Dictionary<string, T> rooms, string room) where T : new()
    {
        if (!rooms.TryGetValue(room, out var kept)) rooms[room] = kept = new T();
        return kept;
    }
}
