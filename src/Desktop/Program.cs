System.Console.WriteLine("FishShore");
