namespace Parlour.Progression.Leaderboard;

public static partial class LeaderboardHelper
{
    /// <summary>The nicknames of bots and online opponents, separated by commas.</summary>
    public const string USERNAMES =
        "elsa84,Sly Greta,sana6,jasper_moon,pebble130,BraveBadger,lynx664,Tariq,RustyQuokka,leila35,rhea49,heron147," +
        "walrus617,mae62,Jasper L,leo82,Brave Omar,edda59,asha66,Jasper,Zoe T,QuietGecko,Edda N,LuckyOrbit,Fuzzy Runa," +
        "SaltyMagpie,cal_go,Fuzzy Cleo,slowpoke,Quiet Rosa,panda580,CosmicMoth,justonemore,NimbleBiscuit,tariq_xo," +
        "BoldFerret,malik72,MistyOwl,Ada S,leo69,BraveNoodle,hamza68,gita42,Stormy Leo,FuzzyPickle,heron149,VelvetMagpie," +
        "EarlyBird,FuzzyOtter,Theo,RustyWalrus,OddOrbit,QuietNebula,Captain Draw,walrus310,Bold Jonas,Amir,tova28,Nils C," +
        "Xavi,Stormy Kai,nadia90,greta_star,Omar,Yuki N,mango318,LuckyAcorn,elsa_moon,LuckyLynx,MellowMoth,zoe51,kira_go," +
        "MellowGecko,Mika,TinyGecko,Dunja,Quiet Anika,SleepyYak,Nimble Jonas,Rhea S,pickle615,Edda,luca_star,Farah W,Viggo," +
        "Eli,Wild Nina,Uma H,sasha98,jade_xo,OddNewt,pebble593,SleepyPanda,Sunny Imani,Cleo W,gridlock,waffle504,BraveTofu," +
        "SwiftBiscuit,nina_star,moth300,SaltyBiscuit,centre square,Lunar Marek,SlyKoala,Neon Yara,Wild Gus,pickle215," +
        "StormyRaven,Jade,BoldPebble,MintyBadger,gita66,Lena T,LunarMagpie,JollyGecko,SleepyKoala,Emre N,Lars,Sleepy Tariq," +
        "JollyTurnip,Eli S,Sunny Xavi,jin_go,LunarComet,cato55,MintyPickle,NeonQuokka,Mateo S,Yara,waffle769,LuckyWaffle," +
        "Brave Ivo,FrostyPuffin,mango154,Swift Fabio,Quinn,ines23,edda_jr,kemal93,sasha96,rui_star,Yusuf,Rosa,ferret507," +
        "Velvet Yuki,orbit246,SwiftHeron,Pablo L,Zara,isla_star,Fabio,StormyPebble,Leo,freya94,Asha V,SunnyComet,fox846," +
        "JollyMagpie,TinyWalrus,BraveOrbit,walrus113,ThreeInARow,Ada V,lynx176,NimbleFox,Stormy Cato,arlo45,Bram K," +
        "AmberAcorn,Odd Xavi,pia36,Brave Mateo,NeonYak,Sami R,Jonas B,yuki67,juno72,Salty Edda,CosmicOrbit,enzo_star," +
        "NeonNoodle,dev58,BoldMango,Ida,rhea70,diagonally,lior_wins,Hamza S,Jonas,keiko_moon,jonas84,Lena F,AmberWaffle," +
        "MellowBadger,VelvetPickle,Rhea,Gus,Otto L,Omar P,RustyMagpie,arlo53,Leila,WildFerret,Yusuf M,Sunny Elsa,hopscotch," +
        "Imani,SaltyRaven,yuki47,RustyBadger,milo7,ines_wins,AmberMoth,yara63,hugo_plays,nadia4,VelvetFox,cal94,jade3," +
        "Juno B,Uma N,olga38,Rosa V,NeonFox,Hamza,MistyBiscuit,asha41,OddYak,Lunar Jade,LunarNewt,cal63,Elsa S,FuzzyBadger," +
        "arlo25,Fabio K,Noor T,Malik,VelvetBadger,Mellow Quinn,NeonComet,Jin B,odin_star,Sasha,QuietPanda,MintyMagpie," +
        "farah_plays,nina25,Marek W,priya_xo,MintyTofu,kira_star,vera_star,tomas62,LuckyQuokka,cal33,SlyHeron,Bold Cal," +
        "orbit113,Sleepy Rosa,tomas_go,SunnyKoala,SleepyWalrus,Yuki,DizzyMagpie,gita71,Ivo,SlyMoth,Lucky Kai,SunnyPickle," +
        "Finn R,Mellow Dev,Sana,soren3,SleepyLynx,Neon Leila,panda122,noor_wins,cato_moon,CleverTurnip,FrostyMango," +
        "Bold Sana,FuzzyNewt,SaltyNewt,Fuzzy Vera,TinyRaven,mika54,Dev G,Ivo K,JollyPanda,remy89,ForkMaster,mara73," +
        "CosmicWaffle,ada70,lior78,edda96,FuzzyPebble,dev48,Esme,Neon Bea,jin22,Zara H,SaltyPickle,StormyMango,X marks it," +
        "cleo_go,StormyTurnip,Finn B,Rui,malik_star,last_move,pickle656,ivo76,Minty Freya,cornerstone,Alba H,SaltyFox," +
        "FuzzyPuffin,Pia M,Jin,Hugo,JollyRaven,BoldRook,Sir Winsalot,BraveBiscuit,jin35,imani_star,SwiftFerret,StormyKoala," +
        "finn_wins,Minty Soren,MintyPuffin,Sana D,big O,SaltyWalrus,sven73,OddOwl,SlyPuffin,Clever Uma,Neon Soren,Juno T," +
        "Nico K,Asha F,LuckyNoodle,JollyPuffin,heron677,viggo68,otto14,Noor,Dunja F,Amber Remy,pebble192,ada61,mango275," +
        "omar_plays,luca87,SleepyPebble,nils24,Pia,Farah,Juno S,wren80,QuietOtter,bram79,Tova L,rui_jr,quinn66,vera7,Odin," +
        "SlyNebula,pickle617,Quiet Marek,Yusuf B,NeonNewt,remy_moon,AmberOwl,Oona,NimbleQuokka,magpie357,pickle178,WildMoth," +
        "Tariq G,remy_wins,lior4,Sly Elsa,rook937,kemal76,SleepyPuffin,cleo32,SwiftFox,NeonHeron,malik4,SunnyMoth,BraveMoth," +
        "SwiftAcorn,SleepyAcorn,Dev,QuietOwl,VelvetPuffin,Mateo,leo4,TinyYak,FuzzyOrbit,Swift Quinn,Vera L,pickle292," +
        "LuckyMango,fabio_star,xavi_jr,FuzzyNoodle,JollyComet,keiko52,Cato F,bodhi_jr,jin_plays,FuzzyQuokka,AmberMagpie," +
        "Imani M,Tess,zara8,SaltyKoala,BoldLynx,amir90,Kira W,Yuki T,Mellow Yara,blocked again,emre98,Swift Xavi,nina_wins," +
        "Cato K,Luca V,MistyWalrus,Igor,lynx279,FrostyPickle,SleepyFox,yak732,omar_moon,Mellow Leo,Gita S,Kemal M," +
        "NimbleNebula,QuietBadger,QuietMagpie,doodler,kira50,arlo57,isla44,Dev H,tea break,Rusty Rhea,NeonBadger,Odd Nadia," +
        "RustyGecko,Cato N,CrissCross,Odd Mira,Marek,SleepyBiscuit,Velvet Gita,Leo T,Edda B,tofu91,lotte_jr,heron551," +
        "VelvetOtter,isla_plays,moth256,Stargazer,sami83,LuckyFox,CosmicTurnip,Farah L,Asha,FuzzyPanda,juno3,Lotte,WildRook," +
        "Nimble Sami,noodle629,runa69,NimblePuffin,Ines D,owl765,Nico,Sly Cato,Keiko R,Xavi L,yuki7,Nils,emre59,LunarQuokka," +
        "Mira W,runa_go,Mika S,Mae,raven176,Enzo,ring ring,JollyPickle,yusuf_jr,not a robot,BoldPuffin,Lior B,Amber Uma," +
        "elsa_go,Sven,noor5,mae43,mum of 3,Grandpa Joe,Sleepy Dev,BraveRook,cleo_wins,Wild Tariq,Juno,JollyNebula,yuki76," +
        "tariq_jr,Arlo W,Rui N,Kai V,NeonKoala,BoldOtter,TinyWaffle,vera_wins,zigzag,MellowPickle,FuzzyNebula,Amber Oona," +
        "kai33,panda26,Olga,bram46,Petra,SaltyBadger,zoe_go,LuckyPebble,hugo12,Rafa,LuckyGecko,Tomas,Alba N,QuietWalrus," +
        "lotte48,petra98,jin76,nightshift,Dizzy Jade,MistyFerret,FuzzyPixel,yara_go,Wild Gita,BoldComet,Nimble Mara," +
        "MintyGecko,Zara S,CosmicMango,quokka928,AmberMango,Jonas L,Aunt Bee,Rhea P,greta94,Remy,SwiftOwl,Dunja H,Sly Rhea," +
        "Mara P,Nina T,finn_jr,Runa P,Minty Rhea,JollyQuokka,Quinn B,Rui P,QuietWaffle,BoldNebula,mika91,magpie168,hugo68," +
        "mateo_moon,Sunny Eli,JollyBadger,OddPixel,turnip850,AmberHeron,keiko_wins,CleverPanda,BoldMagpie,lena21," +
        "VelvetAcorn,MistyHeron,Bram,uma_star,yuki54,Enzo L,CleverOtter,farah81,Greta,TinyPuffin,Tova,leila_xo,ivo15," +
        "bodhi11,ines4,Swift Remy,Nadia,WildPixel,Clever Zane,Salty Milo,Cleo,rook459,Cosmic Dunja,xavi97,Theo S," +
        "Frosty Vera,bodhi_xo,oona84,ada_star,Fabio M,Tariq S,zara66,Sunny Oona,magpie473,Amber Rhea,keiko53,train ride," +
        "bea_jr,Lucky Finn,waffle627,Sleepy Malik,jade87,pablo_wins,asha8,heron176,Omar S,Cal,BoldNoodle,Isla,Mira D," +
        "StormyComet,lena96,jade86,OddPickle,Rosa L,Mellow Odin,odin83,nina_go,lars_xo,SaltyPanda,alba78,ferret626,jade45," +
        "oona_star,milo4,RustyPebble,Cosmic Nadia,olga8,Olga F,NoughtyOne,Dara D,SunnyTofu,Finn,CosmicNewt,oops,LuckyMagpie," +
        "finn80,koala338,priya55,Bodhi,FuzzyAcorn,mara62,BraveKoala,FrostyNewt";
}
