# Chapter 19: the lamp room
Narrator: The lamp room, in the storm. Rain hammered the glass so hard it sounded like applause from a furious audience. {bg=lighthouse_room music=tense amb=rain}
Narrator: Thunder burst directly overhead. The whole tower hummed with it, like a struck tuning fork. {sfx=thunder}
Theo: Generator's in the base. I'm going down. When it catches, big lever by the lens. Red. {char=2 pos=1 dist=1 expr=thinking}
<myname>: Theo, Crane's down there.
Theo: Then he holds the torch. Red lever. Not blue. Blue's the fire brigade. {char=2 pos=1 dist=1 expr=smile}
Theo: Anything to say? Before I go down there with a man who hates me? {char=2 pos=1 dist=1 expr=shy}
?
  + "Be careful. I mean it." -> care19
  + "Bring back snacks." -> snack19
  + [8] Don't say anything. Kiss him. -> kiss19
*care19
<myname>: Be careful. I mean it. I've got plans for you that involve you not falling down a lighthouse.
Theo: Plans. Right. I'll be careful, then. Hate to miss those. {char=2 pos=1 dist=1 expr=smile next=down19}
*snack19
<myname>: Bring back snacks. Iris ate all of hers on the path.
Iris: I was nervous! Nervous people need fig rolls! {char=1 pos=3 dist=1 expr=angry}
Theo: Snacks. Generator. Lamp. Possibly in that order. {char=2 pos=1 dist=1 expr=laugh next=down19}
*kiss19
Narrator: You didn't say anything. You stepped in, took the front of his wet jacket in both fists, and kissed him. {set=kiss19}
Narrator: He tasted of rain and engine oil, and for one long second the storm, the steps and Victor Crane were in another county. {sfx=heartbeat}
Theo: Right. Okay. Generator. Going. With that on my mind. {char=2 pos=1 dist=1 expr=shy}
Iris: I didn't see anything. I was looking at the lens. It's a very interesting lens. {char=1 pos=3 dist=1 expr=laugh next=down19}
*down19
Narrator: His footsteps spiralled away down the stairs. For a while you heard only the rain, and Iris breathing, and your own heart. {sfx=footsteps}
@leave {char=2}
Iris: "Look where the light cannot reach." That's so Rosa. Poetic and completely useless until it suddenly isn't. {char=1 pos=3 dist=1 expr=thinking}
Narrator: Far below, the door boomed. Once. Twice. On the third blow something gave, and voices echoed up the stairwell.
Iris: That's not Theo. Theo doesn't say "mind my shoes". {char=1 pos=3 dist=1 expr=surprised}
Narrator: Slow steps came up the last turn of the stairs. Victor Crane stepped into the lamp room, soaked to the skin, his red tie dark as a wound.
Victor Crane: Two hundred and eleven steps. My father used to climb them in his sixties. Looking for this. {char=4 pos=1 dist=1 expr=neutral}
Victor Crane: Give me Rosa's letter, please. I would rather not take it. I'm not built for taking things off people in small rooms. {char=4 pos=1 dist=1 expr=thinking}
<myname>: You've taken a harbour. A café window. Forty years of a man's good name. What's a letter?
Victor Crane: The last one. Give it to me, and I'll tear up the Bayfront plans for the café. The café stays. You have my word. {char=4 pos=1 dist=1 expr=sad}
?
  + "Your word was paid for in nineteen eighty-four." -> no19
  + "Why do you care so much? You weren't even born." -> why19
  + [12] Tell him what Rosa wrote about him as a boy. -> boy19
*no19
<myname>: Your family's word was bought and paid for in nineteen eighty-four. I've read the receipt.
Victor Crane: Fair. That's fair. It doesn't change what happens next. {char=4 pos=1 dist=1 expr=angry next=light19}
*why19
<myname>: Why do you care so much? You were a child when the Marigold sank.
Victor Crane: I was nine. I remember my father coming home that night. He sat in the kitchen in his coat till morning and never told me why. {char=4 pos=1 dist=1 expr=sad}
Victor Crane: Everything I have grew out of that night. If the deed exists, I'm not a businessman. I'm the son of a thief who kept the loot. {char=4 pos=1 dist=1 expr=sad next=light19}
*boy19
Narrator: You unfolded the last page of Rosa's letter, the one you had not read aloud, and found the line by torchlight.
<myname>: "If Victor comes looking, and he will, tell him the boy who sat at my counter aged nine had his mother's heart, not his father's. Remind him."
Victor Crane: She wrote that? About me? {char=4 pos=1 dist=1 expr=surprised}
<myname>: She fed you, didn't she. After school. When your father worked late.
Victor Crane: Scones. Jam first, then cream, she said, or the sea would take me. I was terrified of that. I always did it right. {char=4 pos=1 dist=1 expr=sad}
Narrator: For a moment, something crossed his face that had nothing polished in it at all. Then he put it away, carefully, like a man folding a letter he could not afford to keep. {next=light19}
*light19
Narrator: Deep in the tower an engine coughed, caught and roared. Somewhere in the mechanism an old brass bell rang once: power. {sfx=bell}
Iris: That's Theo! The lever! Red lever! {char=1 pos=3 dist=1 expr=surprised}
Narrator: You threw it. Under your feet the great mechanism shuddered awake, and the lens began to turn. {shake}
Narrator: Light exploded out of the glass. The beam swung out over the storm, over the Teeth, over the town, and came round through the lamp room like a white tide.
Victor Crane: Turn it off. This is a sealed building. You're breaking the law. {char=4 pos=1 dist=1 expr=angry}
Iris: So did your dad. With this exact lamp. Only the other way round. {char=1 pos=3 dist=1 expr=angry}
Narrator: The beam swept the room. It lit every brass rivet, every floorboard, every drop of rain on the glass. Every place but one.
Narrator: Behind the lens pedestal, where its turning shadow fell, one iron floor plate stayed dark. All the way round. <b>Where the light cannot reach.</b>
<myname>: Iris. There. The plate behind the pedestal.
Narrator: You dropped to your knees. The plate lifted on a hinge that someone, years ago, had oiled with great care. Beneath it lay a packet in oilcloth, tied with yellow ribbon.
Narrator: Inside, stiff and brown, was a sheet of heavy paper with a seal of red wax: <b>The Marlow Bay Harbour and Light Trust, 1921.</b>
Iris: "The quay, the slipway, the lighthouse and its land, held in trust for the people of Marlow Bay, forever, and never to be sold." Forever. {char=1 pos=3 dist=1 expr=laugh}
Iris: It was never the co-op's to sell. It was never anybody's to buy. Oh, Rosa, you magnificent old thief. {char=1 pos=3 dist=1 expr=sad}
<myname>: "The deed is where it should be." In the lighthouse, under its own light. She told Mr Hobb on the first day.
Narrator: Victor Crane took one step toward you. Then another. His hand came out, open, toward the deed. {sfx=heartbeat}
Victor Crane: Give me that. {char=4 pos=1 dist=1 expr=angry}
Narrator: Lightning hit the headland. A pane of the lamp room blew in, and the storm came through it in a roaring gust that tore the deed from your hands. {shake}
<myname>: No!
Narrator: The deed flew across the room toward the broken pane. And a hand in a heavy knit sleeve reached out of the stairwell and caught it, neat as a fish.
@enter {char=1 pos=2 dist=2 expr=surprised}
Maren: Forty years I've oiled this lamp, Victor. You thought I'd let the sea have this too? {char=5 pos=3 dist=1 expr=angry}
Victor Crane: Maren. {char=4 pos=1 dist=1 expr=sad}
Maren: Your father stood in this room that night. Put this lamp out with his own hand. Silas only rowed him home. {char=5 pos=3 dist=1 expr=angry}
Maren: Silas told me the morning he left, bag packed. Never told a soul. Not even Rosa. Edmund frightened me all my life. {char=5 pos=3 dist=1 expr=sad}
@leave {char=1}
Theo: Good for six hours. Everyone all right? Why's Crane wet? {char=2 pos=2 dist=2 expr=surprised}
Narrator: Victor Crane was standing very still, looking at the turning light. For a long moment nobody said anything at all. {char=5 expr=<}
Victor Crane: What will you do with it? {char=4 pos=1 dist=1 expr=sad}
<myname>: What should I say to him?
?
  + "Take it to the council. Tonight." -> council19
  + "Come with us and tell them yourself." -> come19
*council19
<myname>: Take it to the council. Tonight, before midnight, like they asked. And then the whole town reads it.
Victor Crane: Then I'd better not keep you. {char=4 pos=1 dist=1 expr=neutral}
Narrator: He stepped aside from the stairwell. It was the smallest gesture in the world, and it was everything. {char=4 expr=< next=clock19}
*come19
<myname>: Come with us. Stand in the council chamber and say what your father did. You're not him. Rosa didn't think so. Prove her right.
Victor Crane: You're asking a great deal of a man who's lost a harbour in the last ten minutes. {char=4 pos=1 dist=1 expr=sad}
Victor Crane: I'll think about it. That's more than my father would have said. {char=4 pos=1 dist=1 expr=thinking}
Narrator: He stepped aside from the stairwell and let you pass. {char=4 expr=< next=clock19}
*clock19
@notify June: It's 11:48!! Half the town's outside the town hall. Treloar's watching the clock. WHERE ARE YOU
Iris: Twelve minutes! It's two miles! The councillor said midnight and she's the kind of woman who means it! {char=1 pos=1 dist=1 expr=surprised}
Theo: The workboat. Eight minutes across. Harbour steps. Town hall's above. {char=2 pos=2 dist=2 expr=thinking}
Maren: In this sea? {char=5 pos=3 dist=1 expr=surprised}
Theo: We've got a lighthouse. Come on. {char=2 pos=2 dist=2 expr=smile}
@out
Narrator: Out across the storm, with the beam sweeping over you every eight seconds, the little boat went down the dark hills of water toward the town. {bg=storm_sea music=tense}
Narrator: Every time the light swung round, the whole of Marlow Bay lit up ahead of you. The harbour, the café, the town hall clock. Eleven fifty-six. {sfx=waves}
Narrator: You held the deed inside your coat, against your heart, and you did not let go of it once.
@complete
