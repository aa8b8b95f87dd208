// "KvChild PATH": writes "k<i>" = i for i in 0..9999 in order.
// "KvChild PATH pairs": 10000 times moves one coin from "Money" to "Goods" in one change, with a note beside it.
// Either says "ready" after the first 100 so a test can kill it mid-way.
using FishShore.Engine;

using var store = new KeyValueStore(args[0]);
var pairs = args.Length > 1 && args[1] == "pairs";
for (var i = 0; i < 10_000; i++)
{
    if (pairs)
    {
        var n = i + 1;
        store.Atomically(() =>
        {
            store.SetInt("Money", 1_000_000 - n);
            store.SetString("Note", "bought " + n);
            store.SetInt("Goods", n);
        });
    }
    else
    {
        store.SetInt("k" + i, i);
    }
    if (i == 99) Console.Out.WriteLine("ready");
}
