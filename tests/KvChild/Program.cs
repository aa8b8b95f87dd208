// Writes "k<i>" = i for i in 0..9999 in order; says "ready" after the first 100 so a test can kill it mid-way.
using FishShore.Engine;

using var store = new KeyValueStore(args[0]);
for (var i = 0; i < 10_000; i++)
{
    store.SetInt("k" + i, i);
    if (i == 99) Console.Out.WriteLine("ready");
}
