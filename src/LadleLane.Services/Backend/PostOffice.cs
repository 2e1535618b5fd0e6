/*
 * Delivers the welcome gift and the operator's messages into an account's read-only data, where
 * the game collects and later deletes them. Collect first offers undelivered messages to the free
 * slots, then reads the requested keys. The delivered_messages table remembers what an account has
 * received, so emptying a slot makes room without bringing the old message back.
 */
using System.Text.Json;
using LadleLane.Services.Storage;

namespace LadleLane.Services.Backend;

/// <summary>Hands each message to each account once. An account has two slots; further messages wait for a free one.</summary>
internal sealed class PostOffice
{
    /// <summary>
    /// Goes through the same JSON check as operator messages, so it must stay valid. Accounts that
    /// already received it do not get a changed text.
    /// </summary>
    private const string WelcomeGift = """
        {
          "id": {
            "English": "Welcome to Ladle Lane!",
            "Spanish": "¡Te damos la bienvenida a Ladle Lane!",
            "French": "Bienvenue à Ladle Lane !",
            "German": "Willkommen in der Ladle Lane!",
            "Portuguese": "Boas-vindas a Ladle Lane!",
            "Russian": "Добро пожаловать в Ladle Lane!"
          },
          "message": {
            "English": "The whole street can smell your cooking already. Here is a little something to get you started.",
            "Spanish": "Toda la calle huele ya a tu cocina. Aquí tienes un detalle para empezar.",
            "French": "Toute la rue sent déjà ta cuisine. Voici un petit cadeau pour bien commencer.",
            "German": "Die ganze Straße duftet schon nach deiner Küche. Hier ist eine Kleinigkeit für den Anfang.",
            "Portuguese": "A rua toda já sente o cheiro da sua comida. Aqui vai um presentinho para começar.",
            "Russian": "Вся улица уже чувствует аромат вашей кухни. Вот небольшой подарок для начала."
          },
          "gems": 10,
          "pwup": [1, 1, 0, 0, 0, 0, 0]
        }
        """;

    /// <summary>
    /// Keys in the read-only area, tried in this order. Collect shows a slot's message only if the
    /// caller's keys include it.
    /// </summary>
    private static readonly string[] Slots = ["Rewards", "Recovery"];

    private readonly ServiceDatabase database;
    private readonly OperatorFiles files;
    private readonly UserDataStore readOnlyData;
    private readonly ServiceLog log;

    public PostOffice(ServiceContext context, OperatorFiles files)
    {
        this.files = files;
        database = context.Database;
        log = context.Log;
        readOnlyData = new UserDataStore(database, "read-only");
        database.Execute(
            "CREATE TABLE IF NOT EXISTS delivered_messages (account TEXT, message TEXT, PRIMARY KEY (account, message))");
    }

    /// <summary>
    /// The gift comes first and so gets first pick of the slots. For a new account with files a and
    /// b, the gift takes Rewards, a takes Recovery and b waits; after Rewards is deleted, the next
    /// Collect puts b there.
    /// </summary>
    public IReadOnlyDictionary<string, string> Collect(string account, IReadOnlyList<string> keys) => database.Atomically(() =>
    {
        // A slash cannot be part of a file's name, so no operator's message is mistaken for the gift.
        foreach (var (name, text) in files.Messages().Prepend(("/welcome", WelcomeGift)))
            Deliver(account, name, text);
        return readOnlyData.Read(account, keys);
    });

    public bool Delete(string account, string key) => readOnlyData.Remove(account, key);

    private void Deliver(string account, string name, string text)
    {
        // Delivery is remembered by name, not by text: editing a delivered file sends nothing new
        // to that account, while renaming it does.
        if (database.Number("SELECT COUNT(*) FROM delivered_messages WHERE account = $1 AND message = $2", account, name) > 0)
            return;
        // Any stops at the first slot that accepts the text, so one message fills one slot. With
        // both full, or with bad JSON, nothing is recorded and the next Collect tries again, which
        // lets a repaired file through.
        if (IsJson(name, text) && Slots.Any(slot => readOnlyData.TryAdd(account, slot, text)))
            database.Execute("INSERT INTO delivered_messages VALUES ($1, $2)", account, name);
    }

    // A message that the game cannot read is never claimed, and would hold its slot for good.
    private bool IsJson(string name, string text)
    {
        try
        {
            JsonDocument.Parse(text).Dispose();
            return true;
        }
        catch (JsonException)
        {
            log($"The message file {name}.json is not valid JSON. It was skipped.");
            return false;
        }
    }
}
